
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Storage;

namespace Scribomat.Game.Castle.Triggers;

/// <summary>Enables an object while the player walks through, in scenes where a progress key has one value.</summary>
public sealed class TriggerAktivoiKavellessa : Component
{
    public SceneObject? AktivoiTama;
    [StoreKey]
    public string ObjectiveString = "";
    public int ObjectiveEquals;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(ObjectiveString) != ObjectiveEquals) Destroy(SceneObject);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var name = other.SceneObject.Name;
        if (name is BodyNames.Player or BodyNames.Cat) AktivoiTama?.SetActive(true);
    }
}
