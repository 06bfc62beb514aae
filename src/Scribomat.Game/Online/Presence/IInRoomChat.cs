namespace Scribomat.Game.Online.Presence;

/// <summary>The in-room chat panel on "CHAT1M", which shows other players' bubbles as chat lines.</summary>
public interface IInRoomChat
{
    /// <summary>Appends a line block; the panel shows it as plain text, never as markup.</summary>
    void UusiPuhekupla(string text);
}
