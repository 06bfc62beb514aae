using Scribomat.Engine.Core;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Writing;

namespace Scribomat.Game.Story.Tutorials;

/// <summary>The coin levels' hint, shown once when the writing game first brings the player to them.</summary>
public sealed class tutoriaaliMagicaLevels : Component
{
    public const int MagicaLanguage = 4;
    public const int Due = 4;
    public const int Shown = 5;

    public SceneObject? tutoriaaliMagicaLevels2;

    protected override void Start()
    {
        tutoriaaliMagicaLevels2?.SetActive(false);
        if (globalVariables.valittuKieli != MagicaLanguage || World.DeviceStore.GetInt(QuestKeys.AlunTutoriaali) != Due) return;
        tutoriaaliMagicaLevels2?.SetActive(true);
        World.DeviceStore.SetInt(QuestKeys.AlunTutoriaali, Shown);
    }

    public void Sulje() => tutoriaaliMagicaLevels2?.SetActive(false);
}
