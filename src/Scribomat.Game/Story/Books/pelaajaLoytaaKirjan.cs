using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Story.Books;

/// <summary>A novel lying in the castle: walking into it takes it, says so and it is gone; a book already found is not there.</summary>
public sealed class pelaajaLoytaaKirjan : Component
{
    public const string CollectorName = Scenes.Magic.MagicRig.PotionCollector;
    public const float FoundAfter = 0.4f;

    public string kirjanNimi = "";

    /// <summary>The found-book notice, shown when the book is taken.</summary>
    public SceneObject? bookFoundCanvas;
    private bool taken;

    protected override void Awake()
    {
        if (World.DeviceStore.GetInt(kirjanNimi) > 0) Destroy(SceneObject);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || other.SceneObject.Name != CollectorName) return;
        taken = true;
        World.DeviceStore.SetString(BookKeys.LoydettyKirjaOn, kirjanNimi);
        World.DeviceStore.SetInt(kirjanNimi, 1);
        StartRoutine(BookFoundRoutine());
    }

    private IEnumerator BookFoundRoutine()
    {
        yield return new WaitForSeconds(FoundAfter);
        bookFoundCanvas?.SetActive(true);
        Destroy(SceneObject);
    }
}
