using System.Numerics;
using Scribomat.Engine.Animation;
using Scribomat.Engine.Audio;
using Scribomat.Engine.Core;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Scenes;
using Scribomat.Engine.UI;
using Scribomat.Engine.UI.Text;
using Scribomat.Game.Castle.Triggers;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Scenes.Kit;
using Scribomat.Game.Scenes.Kit.Dressing;
using Scribomat.Game.Scenes.Writing;
using Scribomat.Game.Writing.Boards;
using Scribomat.Game.Writing.Machines;

namespace Scribomat.Game.Scenes.Castle;

/// <summary>
/// The score furniture of the castle's rooms: boards of the leaderboards, record tablets, gilded frames, the cycling
/// sign and the machines that announce fresh scores. A board's face is its local -Z side, turned to the room.
/// </summary>
public static class ScoreBoards
{
    public static readonly Color Gilt = new(0.86f, 0.66f, 0.22f);
    public static readonly Color Stone = new(0.52f, 0.5f, 0.48f);
    public static readonly Color DarkWood = new(0.24f, 0.14f, 0.08f);
    public static readonly Color Parchment = new(0.93f, 0.87f, 0.72f);
    public static readonly Color Ink = new(0.18f, 0.11f, 0.06f);
    public static readonly Color Carved = new(0.14f, 0.12f, 0.12f);
    private static readonly Color Band = new(1f, 0.78f, 0.25f);

    /// <summary>A list row's columns in a room: rank ending at 12 %, the name from 16 %, the value ending at the right.</summary>
    public static readonly TabStops ListColumns = new(TabStop.Right(0.12f), TabStop.Left(0.16f), TabStop.Right(1f));

    public const float Line = 0.17f;

    /// <summary>A framed face standing at a wall spot; its bottom at <paramref name="up"/>.</summary>
    public static SceneObject Panel(SceneBuilder b, string name, WallSpot spot, float width, float height, float up, Color frame, Color face, float border = 0.12f)
    {
        var root = b.Object(name).At(spot.Position + spot.Inward * 0.12f + new Vector3(0, up, 0)).Turned(0, spot.Heading + 180f, 0);
        b.Box("Frame", new Vector3(0, height / 2, 0.06f), new Vector3(width + 2 * border, height + 2 * border, 0.12f), frame, root);
        b.Box("Face", new Vector3(0, height / 2, -0.01f), new Vector3(width, height, 0.02f), face, root);
        return root;
    }

    /// <summary>Words lying on a panel's face at a place of its own (x across, y up from the panel's bottom).</summary>
    public static WorldText Words(SceneBuilder b, SceneObject panel, string name, float x, float y, float size, TextAnchor anchor, Color color, string text = "")
    {
        var o = b.Object(name, panel).At(x, y, -0.05f);
        var t = o.AddComponent<WorldText>();
        t.Text = text;
        t.CharacterSize = size;
        t.Anchor = anchor;
        t.Color = color;
        t.FaceCamera = false;
        return t;
    }

    /// <summary>A single board of a currency: its title, ranks and names, counts, and a gold band behind the player's row.</summary>
    public static HaeLeaderboard CurrencyBoard(SceneBuilder b, WallSpot spot, int currency, string title)
    {
        const float width = 3.2f, height = 3.1f;
        var panel = Panel(b, "HaeLeaderboard " + currency, spot, width, height, 0.8f, DarkWood, Parchment);
        Words(b, panel, "Title", 0, height - 0.12f, 0.24f, TextAnchor.UpperCenter, Ink, title).Bold = true;
        float top = height - 0.5f;
        var band = b.Box("Own Row Band", new Vector3(0, top, -0.03f), new Vector3(width - 0.1f, Line, 0.01f), Band, panel).Inactive();
        var ranks = Words(b, panel, "SealedDungeonSijoituset", -width / 2 + 0.12f, top, Line * 0.8f, TextAnchor.UpperLeft, Ink);
        var counts = Words(b, panel, "SealedDungeonKultaa", width / 2 - 0.12f, top, Line * 0.8f, TextAnchor.UpperRight, Ink);
        ranks.CharacterSize = counts.CharacterSize = Line;
        panel.With<WorldRowBand>(r =>
        {
            r.Board = ranks;
            r.Band = band;
            r.PlayerName = b.World.DeviceStore.GetString(PlayerKeys.PlayerName);
        });
        var board = panel.AddComponent<HaeLeaderboard>();
        board.CurrencyForTheLeaderboard = currency;
        board.SealedDungeonSijoituset = ranks;
        board.SealedDungeonKultaa = counts;
        return board;
    }

    /// <summary>A stone tablet with a record board: the list whole under its heading, or in four columns under a title.</summary>
    public static RecordOwners Tablet(SceneBuilder b, WallSpot spot, string title, Action<RecordOwners> flag, bool columns)
    {
        const float width = 3f, height = 2.6f;
        var panel = Panel(b, "RecordOwners " + title, spot, width, height, 0.9f, Stone.Times(0.8f), Stone);
        var board = panel.AddComponent<RecordOwners>();
        flag(board);
        float top = height - 0.15f;
        if (columns)
        {
            Words(b, panel, "Title", 0, top, 0.2f, TextAnchor.UpperCenter, Carved, title).Bold = true;
            board.Sijoitukset = Words(b, panel, "Sijoitukset", -width / 2 + 0.5f, top, Line, TextAnchor.UpperRight, Carved);
            board.Nimet = Words(b, panel, "Nimet", -width / 2 + 0.62f, top, Line, TextAnchor.UpperLeft, Carved);
            board.Voitot = Words(b, panel, "Voitot", width / 2 - 0.75f, top, Line, TextAnchor.UpperRight, Carved);
            board.Haviot = Words(b, panel, "Haviot", width / 2 - 0.15f, top, Line, TextAnchor.UpperRight, Carved);
        }
        else
        {
            var text = Words(b, panel, "Teksti", -width / 2 + 0.15f, top, Line, TextAnchor.UpperLeft, Carved, title);
            text.TabStops = ListColumns;
            text.Width = width - 0.3f;
            board.Teksti = text;
        }
        return board;
    }

    /// <summary>Where a thing of a width can stand against the walls, taken from the room's plan (the far wall first).</summary>
    public static WallSpot Place(BlockoutContext c, float width)
    {
        foreach (var spot in new[] { c.Plan.FarWall(width, 0.05f) }.Concat(c.Plan.AlongWalls(width + 0.6f, 0.05f, width)))
            if (TakeWall(c.Plan, spot, width)) return spot;
        return c.Plan.FarWall(width, 0.05f);
    }

    /// <summary>Takes the strip in front of a wall spot that a flat thing of a width hangs over, when it is free.</summary>
    public static bool TakeWall(RoomPlan plan, WallSpot spot, float width)
    {
        ArgumentNullException.ThrowIfNull(plan);
        const float radius = 0.45f;
        if (plan.NearDoor(spot, width)) return false;
        var points = new[] { 0f, -(width / 2 - radius), width / 2 - radius }
            .Select(a => spot.Position + spot.Inward * (radius + 0.3f) + spot.Along * a).ToList();
        if (!points.All(p => plan.Free(p, radius, solid: false, tall: false))) return false;
        foreach (var p in points) plan.Take(p, radius);
        return true;
    }

    /// <summary>The cycling sign: a plate that flips every few seconds to the next name of the boards' top three.</summary>
    public static Leaderboard CyclingSign(SceneBuilder b, WallSpot spot)
    {
        var root = b.Object("Leaderboard").At(spot.Position + spot.Inward * 0.6f).Turned(0, spot.Heading + 180f, 0);
        b.Box("Sign Post Left", new Vector3(-1.6f, 1.4f, 0.1f), new Vector3(0.16f, 2.8f, 0.16f), DarkWood, root);
        b.Box("Sign Post Right", new Vector3(1.6f, 1.4f, 0.1f), new Vector3(0.16f, 2.8f, 0.16f), DarkWood, root);
        b.Box("Sign Beam", new Vector3(0, 2.85f, 0.1f), new Vector3(3.5f, 0.16f, 0.2f), Gilt, root);
        var shown = b.Object("VoiNayttaa", root).At(0, 1.7f, 0);
        var plate = b.Object("Name Plate", shown);
        b.Box("Plate", new Vector3(0, 0, 0.04f), new Vector3(3f, 1.6f, 0.08f), Gilt.Times(0.55f), plate);
        b.Box("Plate Face", new Vector3(0, 0, -0.01f), new Vector3(2.8f, 1.4f, 0.02f), Parchment, plate);
        var name = Words(b, plate, "VaihtuvaNimi", 0, 0.55f, 0.22f, TextAnchor.UpperCenter, Ink);
        plate.AddComponent<AnimTick>();
        var animator = plate.AddComponent<Animator>();
        animator.Controller = PlateFlip();
        var sign = root.AddComponent<Leaderboard>();
        sign.PelaajatOwls = new string[3];
        sign.PelaajatPotions = new string[3];
        sign.PelaajatPortal = new string[3];
        sign.VoiNayttaa = shown;
        sign.LeaderboardAnimator = animator;
        sign.VaihtuvaNimi = name;
        return sign;
    }

    // The plate turns over once on "Next"; the end of the turn shows the next name.
    private static AnimatorController PlateFlip()
    {
        var flip = new AnimationClip("Flip", 0.6f);
        flip.Curve().RotationKey(0, Vector3.Zero).RotationKey(0.3f, new Vector3(180f, 0, 0)).RotationKey(0.6f, new Vector3(359.9f, 0, 0));
        flip.EventAtEnd(nameof(AnimTick.SeuraavaNimi));
        var controller = new AnimatorController("Name Plate").Trigger(Leaderboard.NextTrigger);
        var layer = controller.Layer();
        layer.State("Still", new AnimationClip("Still", 0.1f, loop: true)).To("Flip").OnTrigger(Leaderboard.NextTrigger);
        layer.State("Flip", flip).ToAtEnd("Still");
        return controller;
    }

    /// <summary>A screen card that tells of a fresh score, the template a score machine copies.</summary>
    public static SceneObject ScorePopup(SceneBuilder b)
    {
        var canvas = b.Canvas("LatestScorePopup", 35);
        var card = b.Fill("Card", canvas, new Vector2(0.36f, 0.8f), new Vector2(0.64f, 0.95f), new Color(0.12f, 0.08f, 0.18f, 0.92f));
        b.Fill("Card Edge", card, new Vector2(0f, 0f), new Vector2(1f, 0.06f), Gilt);
        b.Text(LatestScoreOS.TextName, card, new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.95f), "", 22, TextAnchor.MiddleCenter, WritingUi.Gold);
        canvas.AddComponent<LatestScoreOS>();
        return canvas.Inactive();
    }

    /// <summary>The score machine of a room: it looks for fresh scores and raises their cards.</summary>
    public static scoreMACHINE ScoreMachine(SceneBuilder b, Vector3 at)
    {
        var machine = b.Object("scoreMACHINE").At(at);
        b.Primitive("Bell Base", PrimitiveShape.Cylinder, new Vector3(0, 0.05f, 0), new Vector3(0.5f, 0.1f, 0.5f), DarkWood, machine);
        b.Sphere("Bell", new Vector3(0, 0.25f, 0), 0.35f, Gilt, machine);
        var component = machine.AddComponent<scoreMACHINE>();
        component.LastetScorePrefab = ScorePopup(b);
        return component;
    }

    /// <summary>The corridor's machine of fresh scores with its switch at the action panel.</summary>
    public static newScoreMachine NewScoreMachine(SceneBuilder b, WallSpot spot, WalkRig rig)
    {
        var root = b.Object("newScoreMachine").At(spot.Position + spot.Inward * 0.6f).Turned(0, spot.Heading, 0);
        b.SolidBox("Machine Body", new Vector3(0, 0.6f, 0), new Vector3(1.2f, 1.2f, 0.8f), DarkWood, root);
        b.Box("Machine Brass", new Vector3(0, 1.25f, 0), new Vector3(1.25f, 0.1f, 0.85f), Gilt, root);
        var horn = b.Primitive("Machine Horn", PrimitiveShape.Cylinder, new Vector3(0, 1.6f, 0), new Vector3(0.5f, 0.6f, 0.5f), Gilt, root);
        horn.GetComponent<MeshRenderer>()!.Material.Emission = Gilt.Times(0.3f);
        var card = b.Object("NewScoreCard").At(spot.Position + spot.Inward * 0.6f + new Vector3(0, 2.2f, 0)).Turned(0, spot.Heading + 180f, 0);
        b.Box("Card", new Vector3(0, 0, 0.02f), new Vector3(1.8f, 0.8f, 0.04f), Parchment, card);
        Words(b, card, nostaCanvasIlmaan.TextName, 0, 0.3f, 0.2f, TextAnchor.UpperCenter, Ink);
        card.With<AudioSource>(a => a.Clip = AudioGenerator.Chime("newScore", 1320f, 0.6f, 0.3f));
        card.AddComponent<nostaCanvasIlmaan>();
        card.Inactive();
        var machine = root.AddComponent<newScoreMachine>();
        machine.LastetScorePrefab = card;
        var button = b.ActionButton(rig.ActionPanel, "SWITCH THE SCORE MACHINE", root, nameof(newScoreMachine.vaihdaScoreMachinenTila));
        b.TriggerBox("triggerScoreMachine", spot.Position + spot.Inward * 1.8f + new Vector3(0, 1.3f, 0), new Vector3(2.4f, 2.6f, 2f))
            .With<triggerLukittuOvi>(t => { t.ActionPanel = rig.ActionPanel; t.lukittuOviNappiCanvasUI = button; });
        return machine;
    }
}
