/*
 * Fetches the content of one named scene while the player stays in the current one, logging the
 * percentage each frame. With Aktiivinen off, Start only hides the LadattuKuva picture and no
 * download begins.
 */
using System.Collections;
using Scribomat.Engine.Core;
using Scribomat.Engine.Diagnostics;
using Scribomat.Engine.Scenes;

namespace Scribomat.Game.Core.Loading;

/// <summary>Downloads a scene's content in the background; loads nothing.</summary>
public sealed class superlatariSivussa : Component
{
    public bool Aktiivinen;
    public SceneObject? LadattuKuva;
    [SceneName]
    public string LataaEnnakkoonSceneNimelta = "";
    public bool LadattuOK;

    protected override void Start()
    {
        LadattuKuva?.SetActive(false);
        if (Aktiivinen) StartRoutine(Download());
    }

    private IEnumerator Download()
    {
        yield return null;
        // Asks the content store only for what the scene depends on; opening the scene is left to
        // other code.
        var download = World.Content.DownloadDependencies(LataaEnnakkoonSceneNimelta);
        while (!download.IsDone)
        {
            Debug.Log("Ladattu " + (int)(download.PercentComplete * 100) + "%");
            yield return null;
        }
        LadattuOK = true;
        LadattuKuva?.SetActive(true);
        if (download.Failed) Debug.Log("Ennakkolataus epäonnistui: " + download.Error);
    }
}
