using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Game.Core.Doors;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Core.Web;

namespace Scribomat.Game.Story.Chapters;

/// <summary>The first time here the player is taken to the owlery to meet the owls.</summary>
public sealed class PolloaRuokittu : Component
{
    /// <summary>How long the scene waits for the network before leaving the owlery for another visit.</summary>
    public const float NetworkWait = 10f;

    protected override void Start()
    {
        if (World.DeviceStore.GetInt(ChapterKeys.PolloTutoriaaliNahty) == 0) StartRoutine(ToTheOwlery());
    }

    // A door refuses while the network is unchecked, and would show the no-connection panel on arrival.
    private IEnumerator ToTheOwlery()
    {
        float waited = 0f;
        while (!NetworkCheck.IsOnline(World))
        {
            waited += Time.DeltaTime;
            if (waited > NetworkWait) yield break;
            yield return null;
        }
        World.DeviceStore.SetInt(ChapterKeys.PolloTutoriaaliNahty, 1);
        TheDoors.instance?.OwlTutorial();
    }
}
