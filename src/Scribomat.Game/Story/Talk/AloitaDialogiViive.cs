using System.Collections;
using Scribomat.Engine.Core;

namespace Scribomat.Game.Story.Talk;

/// <summary>Switches a conversation on some seconds after it is itself switched on; each switching on schedules it again.</summary>
public sealed class AloitaDialogiViive : Component
{
    public SceneObject? Dialogi;
    public float ChangeTime = 7f;
    public bool pending;

    protected override void Awake() => Dialogi?.SetActive(false);

    protected override void OnEnable()
    {
        pending = true;
        StartRoutine(Later());
    }

    private IEnumerator Later()
    {
        yield return null;
        pending = false;
        // A timed call, not a wait: switching this object off does not cancel a start already due.
        Invoke(nameof(Aloita), ChangeTime);
    }

    public void Aloita() => Dialogi?.SetActive(true);
}
