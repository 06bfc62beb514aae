/*
 * Builds the wizard's talk from a fixed table instead of a script file. WizardTowerTalk.Dress asks
 * Chosen first and calls Build only when the setting is on. Build turns each row of Panels into a
 * typed panel whose end calls methods on one host object, adds a column of five choices that call
 * the same host, and finally gives the host its dialogiMaster with references to the panels and
 * choices. The flow between panels therefore lies in dialogiMaster's methods, while the texts and
 * the methods run at each end lie here.
 */
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Story.Names;
using Scribomat.Game.Story.Talk;
using Scribomat.Game.Story.Tower;

namespace Scribomat.Game.Scenes.Story;

/// <summary>
/// The wizard's talk in his tower as nine fixed panels with one column of choices, in place of the script: chosen by
/// the <see cref="Setting"/> setting.
/// </summary>
public static class WizardTowerPanels
{
    public const string Setting = "story.towerPanels";
    public const string HostName = nameof(dialogiMaster);
    public const string ChoicesName = "Valinnat";
    public const string WhoAreYouCaption = "Who are you?";
    public const string WhatToDoCaption = "What should I do?";
    public const string WhereCaption = "Where was the book?";
    public const string SpellsCaption = "Show me the spells!";
    public const string GoodbyeCaption = "Goodbye.";

    /// <summary>
    /// Name is both the panel's object name and its key when dialogiMaster is filled. Ends lists
    /// the dialogiMaster methods for the end of the panel and needs at least one entry, because
    /// Build reads the first without a check. Six of the nine panels finish with AktivoiValinnat;
    /// the other three end in TakasTorniin, Poistu or ShowTheSpells instead.
    /// </summary>
    private static readonly (string Name, string[] Lines, string[] Ends)[] Panels =
    [
        (nameof(dialogiMaster.DIALOGI1Esittely), [
            "Well, well. Someone followed me all the way up my stairs. PELAAJA, welcome to my tower!",
            "I am The Wizard. I keep the magic of this castle, and lately the magic has not been keeping me.",
        ], [nameof(dialogiMaster.AktivoiValinnat)]),
        (nameof(dialogiMaster.DIALOGI1WhoAreYou), [
            "A teacher of spells for longer than these walls have stood. Ask the stones, they remember me young.",
            "But a wizard without his Book of Spells is only an old man with a stick.",
        ], [nameof(dialogiMaster.AktivoiValinnat)]),
        (nameof(dialogiMaster.DIALOGI1WhatToDo), [
            "My Book of Spells is lost. I left it in the Haunted House, past the castle courtyard, and I dare not go back.",
            "Take this, it opens the Haunted House. Bring my book back to me, and I will teach you what is in it.",
        ], [nameof(dialogiMaster.AnnaHouseQuest), nameof(dialogiMaster.AktivoiValinnat)]),
        (nameof(dialogiMaster.DIALOGI1IWILL), [
            "Splendid! The Haunted House is through the courtyard. Mind the ghosts, they are rude.",
            "Come back up here when you have found my book.",
        ], [nameof(dialogiMaster.TakasTorniin)]),
        (nameof(dialogiMaster.DIALOGI2), [
            "Back already, PELAAJA? I do not see my Book of Spells under your arm.",
        ], [nameof(dialogiMaster.AktivoiValinnat)]),
        (nameof(dialogiMaster.DIALOGI2WHEREWASTHEBOOK), [
            "In the Haunted House, past the courtyard. Its door opens for you now.",
            "Look for a purple book on a stand. It glows a little when it is lonely.",
        ], [nameof(dialogiMaster.Poistu)]),
        (nameof(dialogiMaster.DIALOGI3), [
            "My Book of Spells! You found it! The spiders will be sorry now.",
            "As I promised, PELAAJA: what is in the book is yours to learn.",
        ], [nameof(dialogiMaster.BookFoundEvent), nameof(dialogiMaster.AktivoiValinnat)]),
        (nameof(dialogiMaster.DIALOGI3SHOWMETHESPELLS), [
            "Come, let me show you what the book can teach you.",
        ], [nameof(dialogiMaster.ShowTheSpells)]),
        (nameof(dialogiMaster.DIALOGI4), [
            "Welcome back, PELAAJA. Have you come to learn another spell?",
        ], [nameof(dialogiMaster.AktivoiValinnat)]),
    ];

    public static bool Chosen(SceneBuilder b)
    {
        ArgumentNullException.ThrowIfNull(b);
        // A missing setting counts as false, so the script version is the default.
        return b.World.Settings.GetBool(Setting, false);
    }

    /// <summary>
    /// The controls come from the caller, which has already built them for the player; they are
    /// only passed on to dialogiMaster.
    /// </summary>
    public static void Build(SceneBuilder b, SceneObject controls)
    {
        ArgumentNullException.ThrowIfNull(b);
        var host = b.Object(HostName);
        var panels = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var (name, lines, ends) in Panels)
        {
            var panel = b.Typed(name, WizardNameReplacer.Placeholder, lines, host, ends[0]);
            // The typed panel takes a single end method, so any further ones go to its
            // PuheenLoppu. For DIALOGI1WhatToDo the panel gets AnnaHouseQuest and this array holds
            // AktivoiValinnat; for a row with one end the array is empty.
            panel.SceneObject.GetComponent<PuheenLoppu>()!.muutKasittelijat = ends[1..];
            panels[name] = panel.SceneObject;
        }
        // Sorted one above TalkPanel.SortOrder, so the choices do not share a layer with what is
        // drawn at that order.
        var canvas = b.ScreenCanvas(ChoicesName, TalkPanel.SortOrder + 1);
        var column = TalkPanel.Choices(b, canvas,
        [
            new(WhoAreYouCaption, host, nameof(dialogiMaster.WhoAreYou)),
            new(WhatToDoCaption, host, nameof(dialogiMaster.WhatToDo)),
            new(WhereCaption, host, nameof(dialogiMaster.WhereWasTheBook)),
            new(SpellsCaption, host, nameof(dialogiMaster.ShowMeTHeSpells)),
            new(GoodbyeCaption, host, nameof(dialogiMaster.Poistu)),
        ]);
        // The column itself is kept on, because dialogiMaster receives the canvas round it as
        // Valinnat and the single choices, but not the column.
        column.SetActive(true);
        // Choices are found by their caption, so the captions must differ from one another and the
        // same constant must be used here and in the list above.
        SceneObject Choice(string caption) => column.Transform.Find(caption)!.SceneObject;
        // Added last so that its panels and choices exist. A panel name missing from the table
        // makes the dictionary lookup throw here, while the scene is being built, rather than
        // later in the talk.
        host.With<dialogiMaster>(m =>
        {
            m.DIALOGI1Esittely = panels[nameof(dialogiMaster.DIALOGI1Esittely)];
            m.DIALOGI1WhatToDo = panels[nameof(dialogiMaster.DIALOGI1WhatToDo)];
            m.DIALOGI1WhoAreYou = panels[nameof(dialogiMaster.DIALOGI1WhoAreYou)];
            m.DIALOGI1IWILL = panels[nameof(dialogiMaster.DIALOGI1IWILL)];
            m.DIALOGI2 = panels[nameof(dialogiMaster.DIALOGI2)];
            m.DIALOGI2WHEREWASTHEBOOK = panels[nameof(dialogiMaster.DIALOGI2WHEREWASTHEBOOK)];
            m.DIALOGI3 = panels[nameof(dialogiMaster.DIALOGI3)];
            m.DIALOGI3SHOWMETHESPELLS = panels[nameof(dialogiMaster.DIALOGI3SHOWMETHESPELLS)];
            m.DIALOGI4 = panels[nameof(dialogiMaster.DIALOGI4)];
            m.Valinnat = canvas;
            m.ValinnatWhoAreYou = Choice(WhoAreYouCaption);
            m.ValinnatWhatToDo = Choice(WhatToDoCaption);
            m.ValinnatWhereWereTheBook = Choice(WhereCaption);
            m.ValinnatShowMeTheSpells = Choice(SpellsCaption);
            m.PelaajaJutut = controls;
        });
    }
}
