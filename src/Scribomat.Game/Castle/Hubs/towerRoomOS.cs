/*
 * Handles the tower room's two exits and its hidden quote, which is remembered in the store so
 * that Start can put its trigger away on later visits. The door into the castle plays its sound
 * before Go looks up the route, while the other handlers call Go at once.
 */
using System.Collections;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Routines;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Castle.Hubs;

/// <summary>The tower room: the stairs down, the hidden quote and the way out.</summary>
public sealed class towerRoomOS : RoomController
{
    public SceneObject? QuoteTrigger;
    public SceneObject? esine;
    public AudioClip? doorSound;

    protected override void Start()
    {
        // Any value but 1 counts as not found, and esine then keeps the state the scene gave it.
        if (Store.GetInt(StoryKeys.TowerQuoteFound) != 1)
        {
            QuoteTrigger?.SetActive(true);
            return;
        }
        QuoteTrigger?.SetActive(false);
        esine?.SetActive(false);
    }

    public void EnterScribomatsCastle() => StartRoutine(SoundThenLoad());

    private IEnumerator SoundThenLoad()
    {
        var source = GetComponent<AudioSource>();
        if (source != null && doorSound != null) source.PlayOneShot(doorSound);
        // The wait runs even when there is no source or clip to play.
        yield return new WaitForSeconds(0.9f);
        Go(nameof(EnterScribomatsCastle));
    }

    public void HiddenQuote()
    {
        // Written straight to the store rather than as steps for Go, so both values stand
        // whichever route the row names.
        Store.SetInt(StoryKeys.TowerQuoteFound, 1);
        Store.SetInt(StoryKeys.HiddenQuoteNr, 0);
        Go(nameof(HiddenQuote));
    }

    public void ExitTheCastle() => Go(nameof(ExitTheCastle));
}
