using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.UI.Text;
using Scribomat.Engine.Web;
using Scribomat.Engine.Rendering;

namespace Scribomat.Game.Writing.Boards;

/// <summary>
/// Five gilded frames, each with the score list of the first level of one language band under its heading, fetched
/// one after the other; a frame that cannot be fetched ends the chain and the later frames keep their scene text.
/// </summary>
public sealed class HallOfFrames : Component
{
    public WorldText? FrameText1, FrameText2, FrameText3, FrameText4, FrameText8;

    /// <summary>The chain has ended (all frames filled, or one failed).</summary>
    public bool Done { get; private set; }

    private static readonly (int Level, string Heading, string Failure)[] Frames =
    [
        (0, "<size=22>Welcome</size>\n", "Virhe TauluNr1 wwww: "),
        (1000, "<size=22>Bienvenido</size>\n", "Virhe TauluNr2 wwww: "),
        (2000, "<size=22>Benvenuto</size>\n", "Virhe TauluNr2 wwww: "),
        (3000, "<size=22>The Magical Scribomat</size>\n", "Virhe TauluNr2 wwww: "),
        (4000, "<size=22>In every sound,\nthe hidden silence sleeps</size>\n", "Virhe TauluNr2 wwww: "),
    ];

    protected override void Start() => haeTauluNr1();

    public void haeTauluNr1() => StartRoutine(Chain(0));

    public void haeTauluNr2() => StartRoutine(Chain(1));

    public void haeTauluNr3() => StartRoutine(Chain(2));

    public void haeTauluNr4() => StartRoutine(Chain(3));

    public void haeTauluNr8() => StartRoutine(Chain(4));

    private WorldText? Frame(int step) => step switch { 0 => FrameText1, 1 => FrameText2, 2 => FrameText3, 3 => FrameText4, _ => FrameText8 };

    private IEnumerator Chain(int from)
    {
        for (int step = from; step < Frames.Length; step++)
        {
            var (level, heading, failure) = Frames[step];
            using var request = new WebQuery("QVR/display.php").Add("level", level).Send();
            yield return request;
            if (request.Error is { } error)
            {
                World.Log.Write(failure + error);
                Done = true;
                yield break;
            }
            if (Frame(step) is { } frame) frame.Text = heading + RichText.Escape(request.Text);
        }
        Done = true;
    }
}
