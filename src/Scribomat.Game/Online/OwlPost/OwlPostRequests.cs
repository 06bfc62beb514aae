using Scribomat.Engine.Web;
using Scribomat.Game.Online.Guestbook;

namespace Scribomat.Game.Online.OwlPost;

/// <summary>The owl post's requests: the letter waiting for the player, the owl's name, and a letter to the makers in book 3.</summary>
public static class OwlPostRequests
{
    public const string LetterPath = "QVR/getLetter.php";
    public const string PetNamePath = "QVR/updatePetName.php";
    public const string NoLetter = "ERROR";
    public const int MakersBook = 3;
    public const int PetId = 1;

    public static WebRequest Letter(string uid) => new WebQuery(LetterPath).Add("uid", uid).Send();

    /// <summary>The reply's letter, or null when none waits (the refusal, an empty reply, a failure).</summary>
    public static string? LetterOf(WebRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (request.Error != null) return null;
        var text = request.Text;
        return text.Length == 0 || text == NoLetter ? null : text;
    }

    /// <summary>The name goes on the telemetry's address, unhashed.</summary>
    public static WebRequest PetName(string uid, string name) => new WebQuery(PetNamePath).Add("uid", uid).Add("pid", PetId).Add("name", name).Send(alt: true);

    /// <summary>The letter as the makers read it: who sent it, by which owl, then the text as written.</summary>
    public static string Message(string sender, string uid, string owlName, string text) =>
        "Owl Postal Service\nFrom: " + sender + " (" + uid + ")\nDelireved by " + owlName + "\n\n" + text;

    public static WebRequest Post(Engine.Core.World world, string uid, string sender, string message) =>
        MessageRequests.Send(world, uid, sender, message, MakersBook);
}
