using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Online.Chat;
using Scribomat.Game.Online.Presence;

namespace Scribomat.Game.Player.Emotes;

/// <summary>The emote menu's buttons: each hands its emote to the own avatar; the bubble button opens the one composer.</summary>
public sealed class emoteButtons : Component
{
    public string Puhekupla = puhekuplaAI.TemplateName;

    private AlykasHahmo? Own => World.Find(AlykasHahmo.OwnName)?.GetComponent<AlykasHahmo>();

    public void Greet() => Own?.Tervehdi();

    public void Point() => Own?.Osoita();

    public void Laugh() => Own?.Naura();

    public void Cry() => Own?.Itke();

    public void Shrug() => Own?.Olankohautus();

    /// <summary>Only one composer at a time; the place is taken only when one was really made, and the composer frees it when it goes.</summary>
    public void KirjoitaPuhekupla()
    {
        var store = World.DeviceStore;
        if (store.GetInt(OnlineKeys.KuplaAuki) >= 1 && World.FindObjectsOfType<puhekuplaAI>().Any()) return;
        if (Puhekupla.Length == 0 || !World.Templates.Contains(Puhekupla)) return;
        World.Instantiate(Puhekupla);
        store.SetInt(OnlineKeys.KuplaAuki, 1);
    }
}
