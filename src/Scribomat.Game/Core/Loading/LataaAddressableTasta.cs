using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>After 2 s, hands the scene to return to to the downloadable-scene loading screen and creates it.</summary>
public sealed class LataaAddressableTasta : Component
{
    public const string Template = "ALoad";

    public string? template;

    protected override void Start() => StartRoutine(Later());

    private IEnumerator Later()
    {
        yield return new WaitForSeconds(2f);
        World.DeviceStore.SetString(TravelKeys.ATanne, World.DeviceStore.GetString(TravelKeys.MinneTakasScene));
        GameTemplates.Instantiate(World, string.IsNullOrEmpty(template) ? Template : template);
    }
}
