/*
 * Awake finds the card's text, Start handles the chime and sets the end time, and Update lifts the
 * card until it has climbed korkeus, then leaves it hanging until loppuu. The creator must set
 * AnnettuNimi before calling annaNimi, which copies it into the text.
 */
using System.Numerics;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Rendering;
using Scribomat.Game.Core.Keys;

namespace Scribomat.Game.Writing.Machines;

/// <summary>The card a score machine raises: the poster's name drifting slowly up; it chimes once the room has heard one already.</summary>
public sealed class nostaCanvasIlmaan : Component
{
    public const string TextName = "JaNimiOli";
    public const float Lifetime = 2400f;

    public string AnnettuNimi = "";
    public SceneObject? JaNimiOli;
    public float loppuu;
    public float nousu = 0.25f;
    public float korkeus = 3.5f;

    private float risen;

    protected override void Awake() =>
        JaNimiOli = SceneObject.GetComponentsInChildren<WorldText>(includeInactive: true).FirstOrDefault(t => t.SceneObject.Name == TextName)?.SceneObject ?? JaNimiOli;

    protected override void Start()
    {
        var store = World.DeviceStore;
        int sound = store.GetInt(SoundKeys.TYPESOUND);
        // A stored 0 makes this card silent and sets 1, so the next one chimes; other values do
        // neither.
        if (sound == 1) GetComponent<AudioSource>()?.Play();
        else if (sound == 0) store.SetInt(SoundKeys.TYPESOUND, 1);
        loppuu = Time.Time + Lifetime;
    }

    protected override void Update()
    {
        if (Time.Time > loppuu)
        {
            World.Destroy(SceneObject);
            return;
        }
        if (risen >= korkeus) return;
        // The last step is cut to the distance left, so a long frame cannot overshoot: at 3.4 of
        // 3.5 it moves at most 0.1.
        float step = Math.Min(nousu * Time.DeltaTime, korkeus - risen);
        risen += step;
        Transform.Position += new Vector3(0, step, 0);
    }

    public void annaNimi()
    {
        if (JaNimiOli?.GetComponent<WorldText>() is { } text) text.Text = "New score!\n" + Engine.UI.Text.RichText.Escape(AnnettuNimi);
    }
}
