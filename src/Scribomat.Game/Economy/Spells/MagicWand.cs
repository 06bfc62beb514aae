/*
 * Every cast runs through teeLoitsu: a bar handler stores its template in loitsu and passes a cast
 * number, which picks the sounds, the reactions and the placement. Placement follows either the
 * aim ray that Update refreshes or the caster's body, then creates the effect locally and reports
 * it through sendCastToRoom. Because loitsu, aimRay, casterBody and riding are shared fields, they
 * must be set before the placement code reads them. Seeds and the menu book work apart from
 * casting and keep their state in the device store and in achievementState.
 */
using System.Collections;
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Kits;
using Scribomat.Engine.Physics;
using Scribomat.Engine.Rendering;
using Scribomat.Engine.Routines;
using Scribomat.Engine.Storage;
using Scribomat.Game.Core.Keys;
using Scribomat.Game.Creatures.Owl;
using Scribomat.Game.Economy.OwlFood;
using Scribomat.Game.Online.Presence;
using Scribomat.Game.Player;
using Scribomat.Game.Scenes.Magic;
using Scribomat.Game.Story.Quests;
using Scribomat.Game.Writing.Boards;

namespace Scribomat.Game.Economy.Spells;

/// <summary>
/// The player's wand on "MagicWand", the one place a spell is cast: it aims through the middle of the screen,
/// places the spell's effect by the spell's rule, marks the hit, makes the creatures near by react, shows the
/// avatar's cast to the others and hands the cast to the room. It also throws owl seeds and opens the menu book.
/// </summary>
public sealed class MagicWand : Component
{
    public const string ObjectName = "MagicWand";
    public const float AimDistance = 200f;
    public const float LongAimDistance = 500f;
    public const float MarkerSeconds = 4f;
    public const float GolemFractureDelay = 1.7f;
    public const string SeedTemplate = "Jyva";
    public const string OutOfSeedsTemplate = "JyvatLoppuCanvas";

    /// <summary>Throws an owl seed on the desktop ("j" is kept for a debug thrower).</summary>
    public const Key SeedKey = Key.G;

    /// <summary>
    /// The first live wand claims this in Awake; a later one leaves it alone.
    /// </summary>
    public static MagicWand? instance;

    public Transform? cameraTransform;
    public string osumaCube = SpellEffects.Marker;
    /// <summary>
    /// Makes aimed casts use myLayerMask instead of the default layers, and lets a broom shape the
    /// rotation they send.
    /// </summary>
    public bool UseLayerMask;
    public int myLayerMask = Physics.DefaultRaycastLayers;
    public SceneObject? AchievementsUI;
    public SceneObject? AchievementsUIGraphics;
    public bool AlunTutoriaaliHuone;
    public bool Broomwand;
    /// <summary>
    /// Read at the end of the golem's delay; when set, the golem breaks nothing.
    /// </summary>
    public bool alaTeeImpactia;
    public bool wolfCheckOK;
    public bool rumulCheckOK;
    public string LiekinPoistaja = SpellEffects.FlameRemover;

    /// <summary>The wand's visible body, shown while the wand is owned.</summary>
    public SceneObject? WandMesh;

    /// <summary>
    /// Keeps its last value while there is no camera to aim with.
    /// </summary>
    public Ray aimRay;
    public RaycastHit aimHit;
    /// <summary>
    /// Written only when a downward ray hits, so it doubles as the fallback for the next miss.
    /// </summary>
    public RaycastHit groundHit;
    /// <summary>
    /// Stays set after a cast, so a direct call of teeLoitsu casts with the template used last.
    /// </summary>
    public string? loitsu;
    public SceneObject? casterBody;
    /// <summary>
    /// Worked out again for each cast from the body; it cancels the step ahead of the body and the
    /// golem's fracture.
    /// </summary>
    public bool riding;
    public SceneObject? ownAvatar;
    public bool soundsLoaded;
    public bool achievementState;
    public int seedCount;
    public float jyviaJaljella;
    public int jyviaHeitetty;
    public int valittuHahmo;

    /// <summary>
    /// A static outlives its world, so the reference is dropped when a new one begins.
    /// </summary>
    static MagicWand() => StaticState.OnNewWorld(() => instance = null);

    /// <summary>The last cast handed to the room: cast number, rotation, position and target, or null.</summary>
    public CastMessage? LastMessage { get; private set; }

    private KeyValueStore Store => World.DeviceStore;

    protected override void Awake()
    {
        if (!IsLive(instance)) instance = this;
        // While the scene loads rather than at the first cast.
        SpellClips.Prewarm();
    }

    /// <summary>
    /// The tutorial room needs only the wand's body and stops after it. Elsewhere this readies the
    /// exploder, the objectives and the book.
    /// </summary>
    protected override void Start()
    {
        ShowWand();
        if (AlunTutoriaaliHuone) return;
        if (GetComponent<MeshExploder>() is null) AddComponent<MeshExploder>();
        valittuHahmo = Store.GetInt(LookKeys.Character);
        AchievementsUI?.SetActive(true);
        AchievementsUIGraphics?.SetActive(false);
        // Runs once per device, since ACH is stored as 1 at the end. The objectives are switched
        // only when the stored progress is above 1 and Tehtavia is above 0.
        if (Store.GetInt(QuestKeys.ACH) < 1)
        {
            var hub = objectives.Find(World);
            if (Store.GetInt(QuestKeys.ObjectiveValue) > 1 && Store.GetInt(QuestKeys.Tehtavia) > 0) hub?.SwitchObjectives();
            Store.SetInt(QuestKeys.ACH, 1);
            if (hub is not null) hub.skippaaObjectivesNappi = true;
        }

        if (Broomwand) return;
        // Opened once and closed through the book itself, so that the book sets itself up.
        avaaAchievementsO();
        // The book is told to close first; the direct call then clears achievementState and hides
        // the graphics even if nothing handles the message.
        AchievementsUI?.SendMessage("suljeAchievements");
        suljeAchievements();
    }

    protected override void Update()
    {
        ShowWand();
        var camera = cameraTransform?.SceneObject.GetComponent<Camera>();
        // Taken anew each frame from the centre of the screen, so a change of screen size needs no
        // extra handling.
        if (camera is not null) aimRay = camera.ScreenPointToRay(new Vector2(World.Screen.Width * 0.5f, World.Screen.Height * 0.5f));
        if (Input.GetKeyDown(SeedKey) && GameKeys.Free(World)) HeitaHyvaJyva();
    }

    /// <summary>
    /// Called every frame, so a wand bought during play appears at once; the mesh is touched only
    /// when its state differs from the stored one.
    /// </summary>
    private void ShowWand()
    {
        bool owned = Store.GetInt(ItemKeys.MagicWand) >= 1;
        if (WandMesh is not null && WandMesh.ActiveSelf != owned) WandMesh.SetActive(owned);
    }

    // The spell handlers of the bar's buttons: each keeps the spell's template and casts its number.

    public void teeLoitsuFireSpell(string template)
    {
        Cast(template, SpellTable.Fire);
        // Any fire cast completes this quest step, whether or not it hits. Only the value 2 moves
        // on to 3, so later casts leave the quest alone.
        if (Store.GetInt(QuestKeys.ObjectiveValueSpells) != 2) return;
        Store.SetInt(QuestKeys.ObjectiveValueSpells, 3);
        var hub = objectives.Find(World);
        hub?.getTheObjective();
        hub?.paivitaTilanne();
    }

    public void teeLoitsuFrostSpell(string template) => Cast(template, SpellTable.Ice);

    public void teeLoitsuLightningSpell(string template) => Cast(template, SpellTable.Lightning);

    public void teeLoitsuQueueSpell(string template) => Cast(template, SpellTable.Levitation);

    public void teeLoitsuImpactSpell(string template)
    {
        // Breaks things around the "Exploder" object, not around the aimed point, and so does not
        // depend on the ray hitting.
        Fracture();
        Cast(template, SpellTable.Impact);
    }

    public void teeLoitsuFirePhoenix(string template) => Cast(template, SpellTable.Phoenix);

    public void teeLoitsuFrogSpell(string template) => Cast(template, SpellTable.Frog);

    public void teeLoitsuUusi1Spell(string template) => Cast(template, SpellTable.Tranquility);

    public void teeLoitsuUusi2Spell(string template) => Cast(template, SpellTable.FireRing);

    public void teeLoitsuUusi3Spell(string template) => Cast(template, SpellTable.Golem);

    public void teeLoitsuUusi4Spell(string template) => Cast(template, SpellTable.FireDragon);

    public void teeLoitsuUusi5Spell(string template) => Cast(template, SpellTable.IceRing);

    public void teeLoitsuIAP2Spell1(string template) => Cast(template, 20);

    public void teeLoitsuIAP2Spell2(string template) => Cast(template, 21);

    public void teeLoitsuIAP2Spell3(string template) => Cast(template, 22);

    public void teeLoitsuIAP2Spell4(string template) => Cast(template, 23);

    public void teeLoitsuIAP2Spell5(string template) => Cast(template, 24);

    public void teeLoitsuIAP2Spell6(string template) => Cast(template, 25);

    public void teeLoitsuIAP2Spell7(string template) => Cast(template, 26);

    public void teeLoitsuIAP2Spell8(string template) => Cast(template, 27);

    public void teeLoitsuIAP2Spell9(string template) => Cast(template, 28);

    public void teeLoitsuIAP2Spell10(string template) => Cast(template, 29);

    public void teeLoitsuIAP2Spell11(string template) => Cast(template, 30);

    public void teeLoitsuIAP2Spell12(string template) => Cast(template, 31);

    public void teeLoitsuIAP2Spell13(string template) => Cast(template, 32);

    public void teeLoitsuIAP2Spell14(string template) => Cast(template, 33);

    public void teeLoitsuIAP2Spell15(string template) => Cast(template, 34);

    public void teeLoitsuIAP2Spell16(string template) => Cast(template, 35);

    /// <summary>The handler of set spell <c>cast − 19</c>: what <c>teeLoitsuIAP2Spell1</c> to <c>teeLoitsuIAP2Spell16</c> do.</summary>
    public void teeLoitsuSetSpell(int cast, string template)
    {
        // Other numbers are ignored, so this entry cannot cast a spell from outside the set.
        if (cast is >= SpellTable.FirstSetSpell and <= SpellTable.LastSetSpell) Cast(template, cast);
    }

    private void Cast(string template, int nro)
    {
        // Must come before the call, which reads the template from this field.
        loitsu = template;
        teeLoitsu(nro);
    }

    /// <summary>Casts the spell of a cast number with the template in <see cref="loitsu"/> (the bank's, when none was given).</summary>
    public void teeLoitsu(int loitsuNro)
    {
        var sounds = GetComponent<MagicWandSoundMachine>();
        // The sounds are loaded on the first cast only.
        if (!soundsLoaded)
        {
            sounds?.LataaAanetResursseista();
            soundsLoaded = true;
        }

        // The creatures, the sound and the avatar react before anything is placed, so they do so
        // even when the aim ray misses.
        Find("OWLMOVE")?.SendMessage("HipHop");
        if (SpellTable.EffectNameOf(loitsuNro) is { } effectName) sounds?.LoitsuAanilaite(effectName);
        Find("VelhoAGENT")?.SendMessage("juoksuun");
        Find("Raven")?.SendMessage("lentoProsessi");
        ownAvatar = Find(AlykasHahmo.OwnName);
        ownAvatar?.GetComponent<AlykasHahmo>()?.LoitsuAnimaatio();

        // The order is the stored template, then the bank's, then the table's.
        loitsu ??= SPELLBANK.Find(World)?.AnnaloitsuPrefabNro(loitsuNro) ?? SpellTable.TemplateOf(loitsuNro);
        // These numbers fly from the wand to the aimed point. Casts 20 and 22 aim as well, but
        // start from points of their own and so are handled in CastFromBody.
        if (loitsuNro <= SpellTable.BlackStones || loitsuNro == SpellTable.Tranquility || loitsuNro == 23)
        {
            castAlongAimRay(loitsuNro);
            return;
        }

        // Cleared first, because the last cast may have been made from the broom. The broom is
        // tried only when there is no "Player" object.
        riding = false;
        casterBody = Find("Player");
        if (casterBody is null)
        {
            casterBody = Find("OmaBroom");
            riding = casterBody is not null;
        }

        // Without a body to cast from there is nothing to place.
        if (casterBody is null) return;
        CastFromBody(loitsuNro, casterBody.Transform);
    }

    private void castAlongAimRay(int loitsuNro)
    {
        int mask = UseLayerMask ? myLayerMask : Physics.DefaultRaycastLayers;
        // A miss ends the cast here: no marker, no effect and no message, and LastMessage keeps
        // the cast before it.
        if (!Physics.Raycast(aimRay, out aimHit, AimDistance, mask, QueryTriggerInteraction.Ignore)) return;
        var marker = Marker(aimHit);
        var effect = Effect(Transform.Position, Transform.Rotation);
        TargetAt(effect, marker);
        var rotation = Transform.EulerAngles;
        var broom = Find("OmaBroom");
        if (UseLayerMask && broom is not null)
        {
            var head = Find("PlayerHead");
            // On a broom the others receive the head's pitch, the broom's yaw and the wand's roll,
            // while the local effect keeps the wand's own rotation. Without a head the pitch is 0.
            rotation = new Vector3(head?.Transform.LocalEulerAngles.X ?? 0f, broom.Transform.LocalEulerAngles.Y, Transform.EulerAngles.Z);
        }

        sendCastToRoom(loitsuNro, rotation, Transform.Position, marker);
    }

    /// <summary>The placement rules of the spells cast from the caster's body or the camera.</summary>
    private void CastFromBody(int nro, Transform body)
    {
        var p = body.Position;
        var q = body.Rotation;
        // The body's heading, so that another player's copy faces the way this one does.
        var e = body.EulerAngles;
        // Without a camera the wand itself stands in for it.
        var camera = cameraTransform ?? Transform;
        switch (nro)
        {
            case SpellTable.FireRing:
            {
                // One unit along the body's own up, so a tilted body tilts the offset too.
                var at = p + body.Up;
                Effect(at, q);
                sendCastToRoom(nro, e, at, Vector3.Zero);
                break;
            }
            case SpellTable.Golem:
            {
                // Finds the ground four units ahead of a walking caster, or right below a rider,
                // and lifts the effect slightly off it.
                var ground = GroundBelow(Walked(body, 4f));
                var at = ground + 0.04f * body.Up;
                Effect(at, q);
                sendCastToRoom(nro, e, at, Vector3.Zero);
                if (!riding) StartRoutine(GolemFracture());
                break;
            }
            case SpellTable.FireDragon:
            {
                var from = Walked(body, 4f);
                // Moves the start a little to the left of a walking caster; a rider gets no
                // offset.
                if (!riding) from -= 0.4f * body.Right;
                GroundCast(nro, from, q, e);
                break;
            }
            case SpellTable.IceRing:
            {
                var ground = GroundBelow(p);
                // The yaw is random, so the same angles go into the message; otherwise the others
                // would see the ring turned differently.
                float yaw = World.Random.Range(0f, 360f);
                var euler = new Vector3(e.X, yaw, e.Z);
                Effect(ground, Rotations.FromEuler(euler));
                sendCastToRoom(nro, euler, ground, Vector3.Zero);
                break;
            }
            case 20:
            {
                // As with the other aimed casts, a miss places and sends nothing. The local effect
                // starts two units behind the wand, while the message carries the wand's own
                // position.
                if (!Physics.Raycast(aimRay, out aimHit, AimDistance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) return;
                var marker = Marker(aimHit);
                TargetAt(Effect(Transform.Position - 2f * Transform.Forward, Transform.Rotation), marker);
                sendCastToRoom(nro, Transform.EulerAngles, Transform.Position, marker);
                break;
            }
            case 21 or 30 or 31 or 24 or 25 or 27 or 33:
            {
                // How far ahead a walking caster's effect lands. For cast 33 a body at (0, 1, 0)
                // facing along Z probes down from (0, 1, 5); cast 21 takes the default of 4.
                float ahead = nro switch { 24 => 3.5f, 25 or 27 => 4.5f, 30 or 31 => 2.5f, 33 => 5f, _ => 4f };
                var from = Walked(body, ahead);
                if (nro == 25 && !riding) from -= 0.2f * body.Right;
                GroundCast(nro, from, q, e);
                break;
            }
            case 22:
            {
                // Starts just ahead and to the right of the camera. On a hit the effect gets a
                // target and the room is told; on a miss it still appears, turned like the camera,
                // but only in this game.
                var s = camera.Position + 0.3f * camera.Forward + 0.5f * camera.Right;
                if (Physics.Raycast(aimRay, out aimHit, LongAimDistance, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore))
                {
                    var marker = Marker(aimHit);
                    TargetAt(Effect(s, Transform.Rotation), marker);
                    sendCastToRoom(nro, Transform.EulerAngles, s, marker);
                }
                else
                {
                    Effect(s, camera.Rotation);
                }

                break;
            }
            case 26:
            {
                // Stands free in front of the camera, with no search for ground; the message
                // carries the body's heading, not the camera's.
                var at = camera.Position + 2.5f * camera.Forward + 2f * camera.Right;
                Effect(at, camera.Rotation);
                sendCastToRoom(nro, e, at, Vector3.Zero);
                break;
            }
            case 28:
            {
                var at = camera.Position + ProbeDistance(camera) * camera.Forward;
                Effect(at, camera.Rotation);
                sendCastToRoom(nro, camera.EulerAngles, at, Vector3.Zero);
                break;
            }
            // Nothing is placed or sent for these; only the sounds and reactions from teeLoitsu
            // take place.
            case 29 or 32 or 34:
                break;
            default:
            {
                // The rule for numbers without a case of their own: raised along the world's Y
                // axis, whatever the tilt of the body.
                var at = p + new Vector3(0f, 0.64f, 0f);
                Effect(at, q);
                sendCastToRoom(nro, e, at, Vector3.Zero);
                break;
            }
        }
    }

    /// <summary>The distance ahead of the camera where cast 28 stands: short of a near wall, never nearer than 1.4, at most 9.</summary>
    public static float ProbeDistance(float hitDistance) => hitDistance < 9f ? MathF.Max(hitDistance - 2.4f, 1.4f) : 9f;

    /// <summary>
    /// Measures the wall for the rule above. A hit at 6 gives 3.6, one at 3 would give 0.6 and is
    /// raised to 1.4, and one at 9 or more gives 9. No hit within 100 is passed on as 0 and so
    /// gives 1.4.
    /// </summary>
    private static float ProbeDistance(Transform camera) =>
        ProbeDistance(Physics.Raycast(camera.Position, camera.Forward, out var hit, 100f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)
            ? hit.Distance
            : 0f);

    /// <summary>
    /// Shared by the casts that stand on the ground: the effect and the message use the same point,
    /// and the zero target means there is nothing to fly to.
    /// </summary>
    private void GroundCast(int nro, Vector3 from, Quaternion q, Vector3 e)
    {
        var ground = GroundBelow(from);
        Effect(ground, q);
        sendCastToRoom(nro, e, ground, Vector3.Zero);
    }

    /// <summary>The body's position, and when walking the distance ahead of it.</summary>
    private Vector3 Walked(Transform body, float ahead) => riding ? body.Position : body.Position + ahead * body.Forward;

    /// <summary>Where a ray straight down first meets something; the last such point when it meets nothing.</summary>
    private Vector3 GroundBelow(Vector3 from)
    {
        // The ray has no length limit, so height does not matter. Before the first hit of all, the
        // stored point is the world origin.
        if (Physics.Raycast(from, -Vector3.UnitY, out var hit, float.PositiveInfinity, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore)) groundHit = hit;
        return groundHit.Point;
    }

    private Vector3 Marker(RaycastHit hit)
    {
        if (World.Templates.Contains(osumaCube))
        {
            // A normal close to zero gives no direction to turn to, so straight up is used
            // instead.
            var normal = hit.Normal.LengthSquared() > 1e-6f ? hit.Normal : Vector3.UnitY;
            Destroy(World.Instantiate(osumaCube, hit.Point, Rotations.LookRotation(normal)), MarkerSeconds);
        }

        // Returned even when the marker has no template, because the callers need the point as the
        // spell's target.
        return hit.Point;
    }

    private SceneObject? Effect(Vector3 position, Quaternion rotation)
    {
        // An unknown template is logged, not thrown. The callers carry on with null, so the room
        // still hears of the cast.
        if (loitsu is null || !World.Templates.Contains(loitsu))
        {
            World.Log.Write("No spell template " + loitsu);
            return null;
        }

        return World.Instantiate(loitsu, position, rotation);
    }

    /// <summary>Gives an effect that flies an empty object at the point to fly to.</summary>
    private void TargetAt(SceneObject? effect, Vector3 point)
    {
        // Effects without these settings, or no effect at all, need no target and are left as they
        // are.
        var settings = effect?.GetComponent<SpellEffectSettings>();
        if (settings is null) return;
        var target = World.CreateObject("Target");
        target.Transform.Position = point;
        settings.Target = target;
        // The target is an object of its own that nothing else here removes, so it gets a fixed
        // lifetime.
        World.Destroy(target, 15f);
    }

    private void sendCastToRoom(int nro, Vector3 rotation, Vector3 position, Vector3 target)
    {
        // Recorded before the network object is looked up, so it is kept also when the scene has
        // none.
        LastMessage = new CastMessage(nro, rotation, position, target);
        Find(loitsuVerkko.ObjectName)?.GetComponent<loitsuVerkko>()?.teeLoitsu2(nro, rotation.X, rotation.Y, rotation.Z,
            position.X, position.Y, position.Z, target.X, target.Y, target.Z);
    }

    private IEnumerator GolemFracture()
    {
        yield return new WaitForSeconds(GolemFractureDelay);
        // Checked after the wait, so a change of the flag during those 1.7 seconds still counts.
        if (!alaTeeImpactia) Fracture();
    }

    /// <summary>Breaks the fracturable things around the scene's "Exploder".</summary>
    private void Fracture()
    {
        // Does nothing in a scene without that object. The exploder component is added on demand,
        // as Start does not add it in the tutorial room.
        var exploder = Find("Exploder");
        if (exploder is null) return;
        (GetComponent<MeshExploder>() ?? AddComponent<MeshExploder>()).ExplodeInRadius(exploder);
    }

    // Owl seeds

    public void HeitaHyvaJyva()
    {
        // Read from the store on each throw, since the store holds the true count. With 3 left and
        // 7 thrown, one throw stores 2 and 8, and the display is refreshed only after both are
        // written.
        jyviaJaljella = Store.GetFloat(OwlFoodKeys.JyviaJaljellaOn);
        if (jyviaJaljella > 0f)
        {
            jyviaHeitetty = Store.GetInt(OwlFoodKeys.JyviaHeitetty) + 1;
            Store.SetInt(OwlFoodKeys.JyviaHeitetty, jyviaHeitetty);
            Store.SetFloat(OwlFoodKeys.JyviaJaljellaOn, jyviaJaljella - 1f);
            JyvaAmount.instance?.UpdateJyvaAmount();
            if (!World.Templates.Contains(SeedTemplate)) return;
            var seed = World.Instantiate(SeedTemplate, Transform.Position, Transform.Rotation);
            seedCount++;
            // Numbered so that each seed of this wand has a name of its own: Jyva1, Jyva2 and so
            // on.
            seed.Name = SeedTemplate + seedCount;
            var body = seed.GetComponent<Rigidbody>();
            // Turns the local forward axis into a world direction, so the seed leaves the way the
            // wand points, at a random speed between 4 and 5.
            if (body is not null) body.Velocity = Transform.TransformDirection(Vector3.UnitZ) * World.Random.Range(4f, 5f);
            OI.instance?.vainPelaajaPaalle();
            return;
        }

        JyvaAmount.instance?.UpdateJyvaAmount();
        // The notice is looked up under the name an instance carries, so repeated tries do not
        // stack a second one.
        if (World.Templates.Contains(OutOfSeedsTemplate) && Find(OutOfSeedsTemplate + "(Clone)") is null) World.Instantiate(OutOfSeedsTemplate);
    }

    // The menu book. Until a scene has the book, its calls only keep the open flag and hide nothing.

    public void avaaAchievementsO()
    {
        // This toggles: a second call closes the book. The flag flips before the check for
        // graphics, so it keeps count in scenes without a book.
        achievementState = !achievementState;
        if (AchievementsUIGraphics is null) return;
        if (achievementState)
        {
            Find("CanvasKontrollit")?.SetActive(false);
            AchievementsUIGraphics.SetActive(true);
            AchievementsUI?.SendMessage("SetActiveObjectives");
            Find(SPELLCASTER.ObjectName)?.SetActive(false);
            objectives.Find(World)?.piilotaObjectives();
        }
        else
        {
            AchievementsUIGraphics.SetActive(false);
        }

        var board = IsLeaderboardVisible.instance;
        // The static reference may point to a board that is gone, hence the check for a live one.
        // The button is hidden while the book is open and brought back when it closes.
        if (!IsLive(board)) return;
        if (achievementState) board!.PiilotaLeaderboardButton();
        else board!.PalautaLeaderboardButton();
    }

    public void avaaAchievements() => avaaAchievementsO();

    public void suljeAchievements()
    {
        // Sets the state instead of toggling it, so it can be called again on a closed book.
        achievementState = false;
        AchievementsUIGraphics?.SetActive(false);
    }

    public void avaaSpellPanel()
    {
        // The tab is stored before the book opens. The message for the spells comes last, because
        // opening sends SetActiveObjectives and would otherwise have the final word.
        Store.SetInt(SpellKeys.AArvo, SpellKeys.SpellsTab);
        avaaAchievementsO();
        AchievementsUI?.SendMessage("SetActiveSpells");
    }

    // Reactions after some casts

    public void wolfCheck()
    {
        // Sends the message only while wolfCheckOK is set; nothing in this class sets it.
        if (wolfCheckOK) Find("OSuusWinter")?.SendMessage("WolfsAway");
    }

    public void rumulCheck()
    {
        // Needs the flag, a player and a known template; the remover is then placed at the
        // player's position without rotation.
        if (!rumulCheckOK || Find("Player") is not { } player || !World.Templates.Contains(LiekinPoistaja)) return;
        World.Instantiate(LiekinPoistaja, player.Transform.Position, Quaternion.Identity);
    }
}
