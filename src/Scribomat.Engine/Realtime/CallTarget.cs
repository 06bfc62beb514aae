namespace Scribomat.Engine.Realtime;

/// <summary>Who runs a remote call.</summary>
public enum CallTarget
{
    /// <summary>Every other player in the room.</summary>
    Others,

    /// <summary>Every player in the room, the sender too.</summary>
    All,
}
