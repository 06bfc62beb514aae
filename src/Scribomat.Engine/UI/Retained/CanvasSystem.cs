/*
 * Each OnDraw rebuilds the UI from nothing: it walks the object tree under every root canvas,
 * works out rectangles, paints through one shared painter and appends pointer-taking elements to
 * the hit list. Pointers are dispatched in the same call, after the walk, so they are tested
 * against the layout just made. Pointer keeps a state per pointer id from press to release and
 * finds handlers by climbing from the topmost object through its parents. The focused input field
 * takes typing last, once a press has had its chance to change the focus.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Input;
using Scribomat.Engine.Rendering;

namespace Scribomat.Engine.UI.Retained;

/// <summary>
/// Lays out and draws every enabled canvas in the drawing phase, lowest sort order first, and sends the
/// frame's pointers (touches, and the mouse as finger 0) to the topmost element under them. Elements
/// that take the pointer block it: <see cref="IsPointerOverUi(Vector2)"/> tells world code to leave it alone.
/// </summary>
public sealed class CanvasSystem : WorldSystem
{
    private const float DragThreshold = 5f;

    /// <summary>
    /// Screen is the element's own rectangle and Clip the overlap of the masks above it; a point
    /// must lie in both to hit.
    /// </summary>
    private struct Hit
    {
        public Rect Screen;
        public Rect Clip;
        public SceneObject Object;
    }

    /// <summary>
    /// Lives across frames, one per pointer id, and is reused by later presses. Data is the same
    /// object in every callback, so a handler that keeps a reference sees its values change.
    /// </summary>
    private sealed class PointerState
    {
        public SceneObject? PressObject;
        public IPointerClickHandler? ClickHandler;
        public Component? DragObject;
        public bool Dragging;
        public bool Down;
        public Vector2 PressPosition;
        public Vector2 LastPosition;
        public readonly PointerEventData Data = new();
    }

    /// <summary>
    /// Starting clip for a root canvas, wide enough that intersecting it with a mask leaves the
    /// mask's own rectangle.
    /// </summary>
    private static readonly Rect NoClip = new(-1e9f, -1e9f, 2e9f, 2e9f);

    private readonly List<Canvas> canvases = new();
    private readonly List<Hit> hits = new();
    private readonly Dictionary<int, PointerState> pointers = new();
    private readonly List<UiSelectable> hovered = new();
    private UiPainter? painter;
    private int registrations;
    private int frame;
    private bool sortDirty;

    /// <summary>Canvases draw after the other systems' drawing.</summary>
    public override int Order => 1000;

    /// <summary>The input field that has the keyboard, or null.</summary>
    public UiInputField? FocusedInput { get; private set; }

    internal void Register(Canvas c)
    {
        if (canvases.Contains(c)) return;
        // A canvas that is disabled and enabled again gets a new, higher number and so draws after
        // others of equal sort order.
        c.Registration = registrations++;
        canvases.Add(c);
        sortDirty = true;
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    /// <summary>True when an element that blocks the pointer lies under the screen point (as laid out in the last drawing pass).</summary>
    public bool IsPointerOverUi(Vector2 screenPoint) => TopmostAt(screenPoint) != null;

    /// <summary>The object of the topmost pointer-taking element under the screen point, or null.</summary>
    public SceneObject? TopmostAt(Vector2 p)
    {
        // Hits are stored in painting order, so scanning from the end finds what was painted last.
        // Objects may have been destroyed or deactivated since the walk, hence the live and active
        // checks.
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            var h = hits[i];
            if (h.Screen.Contains(p) && h.Clip.Contains(p) && EngineObject.IsLive(h.Object) && h.Object.ActiveInHierarchy) return h.Object;
        }
        return null;
    }

    /// <summary>The first active text on a canvas whose shown text contains the fragment (for tests and tools).</summary>
    public UiText? FindText(string fragment)
    {
        foreach (var t in World.FindObjectsOfType<UiText>())
            if (t.IsActiveAndEnabled && t.PlainText.Contains(fragment, StringComparison.Ordinal)) return t;
        return null;
    }

    /// <summary>Gives an input field the keyboard (null takes it away, ending the edit).</summary>
    public void Focus(UiInputField? field)
    {
        if (FocusedInput == field) return;
        var old = FocusedInput;
        // Set before the callbacks run, so the old field's EndEditing already sees the new focus,
        // and a repeated call for the same field returns at once.
        FocusedInput = field;
        old?.EndEditing();
        field?.BeginEditing();
    }

    public override void OnDraw()
    {
        var gui = World.Gui;
        painter ??= new UiPainter(gui);
        frame++;
        painter.Frame = frame;
        hits.Clear();
        if (sortDirty)
        {
            // List.Sort is not stable, so registration order settles ties; without it, canvases of
            // equal sort order could swap places.
            canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Registration.CompareTo(b.Registration));
            sortDirty = false;
        }
        int w = World.Screen.Width;
        int h = World.Screen.Height;
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || IsNested(c)) continue;
            float scale = c.ScaleFor(w, h);
            painter.Scale = scale;
            // The root is the screen in canvas units: 800 pixels at scale 2 give a width of 400.
            var root = new Rect(0, 0, w / scale, h / scale);
            Walk(c.SceneObject.Transform, root, root, 1f, true, true, NoClip, h, isRoot: true);
        }

        DispatchPointers();

        if (FocusedInput != null)
        {
            if (!FocusedInput.IsActiveAndEnabled)
            {
                Focus(null);
            }
            else
            {
                FocusedInput.TakeTyping(World.Input);
                // Focus is read again because taking the typing may have ended it.
                // GuiContext.EndFrame consumes and resets this flag, so it must be set every frame
                // while a field has the keyboard.
                gui.RetainedKeyboardFocus = FocusedInput != null;
            }
        }
    }

    /// <summary>Sort order changed: canvases are sorted again before the next drawing.</summary>
    public void SortAgain() => sortDirty = true;

    /// <summary>
    /// A canvas below another enabled one is reached by that canvas's walk, at that canvas's scale;
    /// treating it as a root as well would draw it twice. If the outer canvas is disabled, the
    /// inner one becomes a root.
    /// </summary>
    private static bool IsNested(Canvas c)
    {
        for (var t = c.SceneObject.Transform.Parent; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Canvas>() is { } parent && parent.IsActiveAndEnabled) return true;
        return false;
    }

    /// <summary>
    /// Paints an object, then its children over it. Alpha, interactable, blocks and clip are passed
    /// by value, so changes made here reach this object and its descendants but not its siblings.
    /// </summary>
    private void Walk(Transform t, Rect parentRect, Rect rootRect, float alpha, bool interactable, bool blocks, Rect clip, int screenHeight, bool isRoot)
    {
        var o = t.SceneObject;
        if (!o.ActiveInHierarchy) return;
        var comps = o.Components;
        RectTransform? rt = null;
        UiLayoutGroup? layout = null;
        ScrollView? scroll = null;
        bool masked = false;
        // All components are looked at before any is painted, so a group affects elements listed
        // before it on the same object. Nested groups combine: alpha 0.5 inside 0.5 gives 0.25,
        // and one false flag holds for everything below.
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed) continue;
            switch (c)
            {
                case RectTransform r: rt = r; break;
                case CanvasGroup g when g.Enabled:
                    alpha *= g.Alpha;
                    interactable &= g.Interactable;
                    blocks &= g.BlocksRaycasts;
                    break;
                case UiLayoutGroup l when l.Enabled: layout = l; break;
                case ScrollView s when s.Enabled: scroll = s; break;
                case RectMask m when m.Enabled: masked = true; break;
            }
        }
        // An object without a RectTransform fills its parent's rectangle.
        var rect = isRoot ? rootRect : rt != null ? rt.Resolve(parentRect, frame) : parentRect;
        float s0 = painter!.Scale;
        // Canvas units count up from the bottom, screen pixels down from the top. On a 600-pixel
        // screen at scale 2, a rectangle with Y 10 and height 20 gets its top at 600 - 30 * 2 =
        // 540 and a height of 40.
        var screen = new Rect(rect.X * s0, screenHeight - (rect.Y + rect.Height) * s0, rect.Width * s0, rect.Height * s0);
        if (rt != null)
        {
            rt.CanvasRect = rect;
            rt.ScreenRect = screen;
            rt.CanvasScale = s0;
            rt.CanvasScreenHeight = screenHeight;
        }

        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not UiElement e || e.IsDestroyed) continue;
            // Group values are written to disabled elements as well, before the check that skips
            // their painting.
            e.GroupAlpha = alpha;
            e.GroupInteractable = interactable;
            if (!e.Enabled) continue;
            if (e is UiGraphic g)
            {
                var driver = DriverOf(g, comps);
                // The tint belongs to this graphic only and is set back to white afterwards, since
                // the painter is shared by the whole walk.
                painter.StateTint = driver?.CurrentTint ?? Color.White;
                g.Paint(painter);
                painter.StateTint = Color.White;
            }
            else
            {
                e.Paint(painter);
            }
            // Elements in a group that does not block raycasts are still painted but leave no hit,
            // so the pointer finds what lies behind.
            if (e.IsPointerTarget && blocks) hits.Add(new Hit { Screen = screen, Clip = clip, Object = o });
        }

        var children = t.Children;
        if (children.Count == 0) return;
        bool clips = scroll != null || masked;
        scroll?.BeforeChildren(rect, frame);
        if (clips)
        {
            // The narrowed clip goes into the children's hits, so parts scrolled or masked out of
            // view cannot be pressed. The object's own hit above keeps the outer clip.
            clip = Intersect(clip, screen);
            painter.List.PushClip(screen);
        }
        // Must run before the children are walked, because each child's rectangle is resolved
        // during its own walk.
        layout?.Arrange(rect, children, frame);
        for (int i = 0; i < children.Count; i++)
            Walk(children[i], rect, rootRect, alpha, interactable, blocks, clip, screenHeight, isRoot: false);
        if (clips) painter.List.PopClip();
        scroll?.AfterChildren(frame);
    }

    /// <summary>
    /// An explicit live, enabled DrivenBy wins; otherwise the first enabled selectable on the same
    /// object that targets this graphic supplies the tint.
    /// </summary>
    private static UiSelectable? DriverOf(UiGraphic g, IReadOnlyList<Component> sameObject)
    {
        if (g.DrivenBy is { } d && EngineObject.IsLive(d) && d.Enabled) return d;
        for (int i = 0; i < sameObject.Count; i++)
            if (sameObject[i] is UiSelectable s && s.Enabled && !s.IsDestroyed && (s.TargetGraphic == g)) return s;
        return null;
    }

    /// <summary>
    /// Rectangles that do not overlap give zero size rather than a negative one: spans 0 to 10 and
    /// 20 to 30 give x 20 and width 0, which contains no point.
    /// </summary>
    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X);
        float y = MathF.Max(a.Y, b.Y);
        float xm = MathF.Min(a.XMax, b.XMax);
        float ym = MathF.Min(a.YMax, b.YMax);
        return new Rect(x, y, MathF.Max(0, xm - x), MathF.Max(0, ym - y));
    }

    // Pointers

    private void DispatchPointers()
    {
        var input = World.Input;
        // Hover follows the mouse position alone and is worked out afresh each frame, so last
        // frame's flag is cleared first.
        for (int i = 0; i < hovered.Count; i++) hovered[i].IsHovered = false;
        hovered.Clear();
        var over = TopmostAt(input.MousePosition);
        if (FindUp<UiSelectable>(over) is { } hov)
        {
            hov.IsHovered = true;
            hovered.Add(hov);
        }

        var touches = input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            Pointer(t.FingerId, t.Position, t.Phase);
        }
        // When the touches come from the mouse, the loop above has already handled it, and sending
        // it again would press twice. Canceled here means no button activity, so nothing is sent.
        if (!input.TouchesFromMouse)
        {
            var phase = input.GetMouseButtonDown(0) ? TouchPhase.Began
                : input.GetMouseButtonUp(0) ? TouchPhase.Ended
                : input.GetMouseButton(0) ? TouchPhase.Moved : TouchPhase.Canceled;
            if (phase != TouchPhase.Canceled) Pointer(-1, input.MousePosition, phase);
        }
    }

    private void Pointer(int id, Vector2 pos, TouchPhase phase)
    {
        if (!pointers.TryGetValue(id, out var st))
        {
            st = new PointerState();
            pointers[id] = st;
        }
        var e = st.Data;
        e.PointerId = id;
        e.Used = false;
        switch (phase)
        {
            case TouchPhase.Began:
            {
                var target = TopmostAt(pos);
                st.Down = true;
                st.PressPosition = pos;
                st.LastPosition = pos;
                st.Dragging = false;
                e.Position = pos;
                e.Delta = Vector2.Zero;
                e.PressPosition = pos;
                e.Dragging = false;
                var down = FindUp<IPointerDownHandler>(target);
                // Each kind of handler is searched for separately, so a press can belong to a
                // control while the drag belongs to a parent around it.
                st.ClickHandler = FindUp<IPointerClickHandler>(target);
                st.PressObject = (down as Component)?.SceneObject ?? (st.ClickHandler as Component)?.SceneObject;
                st.DragObject = FindUp<IDragHandler>(target) as Component;
                e.PressTarget = st.PressObject;
                // Pressing outside the focused field ends its edit before the pressed object gets
                // OnPointerDown, so that handler can safely give the focus to another field.
                if (target != null && FocusedInput != null && FindUp<UiInputField>(target) != FocusedInput) Focus(null);
                else if (target == null && FocusedInput != null) Focus(null);
                down?.OnPointerDown(e);
                break;
            }
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
            {
                // Moves without a recorded press are ignored, including those of a press forgotten
                // when a scene was unloaded.
                if (!st.Down) return;
                e.Delta = pos - st.LastPosition;
                e.Position = pos;
                st.LastPosition = pos;
                if (st.DragObject == null || !EngineObject.IsLive(st.DragObject)) return;
                // Moving 3 across and 4 down is a distance of exactly 5 and starts the drag.
                if (!st.Dragging && Vector2.Distance(pos, st.PressPosition) >= DragThreshold)
                {
                    st.Dragging = true;
                    e.Dragging = true;
                    // A press that turns into another object's drag is no longer a click on the pressed object.
                    if (st.PressObject != null && st.PressObject != st.DragObject.SceneObject)
                    {
                        // The pressed object gets its release before the drag begins, so it does
                        // not stay held. When press and drag share one object this is skipped, and
                        // a click can still follow the drag.
                        SendUp(st, e);
                        st.PressObject = null;
                        st.ClickHandler = null;
                    }
                    (st.DragObject as IBeginDragHandler ?? FindOn<IBeginDragHandler>(st.DragObject.SceneObject))?.OnBeginDrag(e);
                }
                // Delta covers only the movement since the last event, so the first OnDrag leaves
                // out earlier small moves; PressPosition gives the full distance.
                if (st.Dragging && e.Delta != Vector2.Zero) ((IDragHandler)st.DragObject).OnDrag(e);
                break;
            }
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
            {
                if (!st.Down) return;
                st.Down = false;
                e.Delta = pos - st.LastPosition;
                e.Position = pos;
                if (st.Dragging && e.Delta != Vector2.Zero && st.DragObject != null && EngineObject.IsLive(st.DragObject))
                    ((IDragHandler)st.DragObject).OnDrag(e);
                SendUp(st, e);
                // A click needs the release to lead up to the same handler as the press, so
                // pressing a button's child and releasing elsewhere on the button counts. A
                // cancelled pointer gets its up and end-drag calls but no click.
                if (phase == TouchPhase.Ended && st.ClickHandler != null && FindUp<IPointerClickHandler>(TopmostAt(pos)) == st.ClickHandler
                    && st.ClickHandler is Component cc && EngineObject.IsLive(cc))
                {
                    st.ClickHandler.OnPointerClick(e);
                }

                if (st.Dragging && st.DragObject != null && EngineObject.IsLive(st.DragObject))
                    (st.DragObject as IEndDragHandler ?? FindOn<IEndDragHandler>(st.DragObject.SceneObject))?.OnEndDrag(e);
                st.Dragging = false;
                st.PressObject = null;
                st.ClickHandler = null;
                st.DragObject = null;
                break;
            }
        }
    }

    /// <summary>
    /// Looks on the pressed object only, without climbing, so the release goes to the object that
    /// was recorded at the press.
    /// </summary>
    private static void SendUp(PointerState st, PointerEventData e)
    {
        if (st.PressObject == null || !EngineObject.IsLive(st.PressObject)) return;
        FindOn<IPointerUpHandler>(st.PressObject)?.OnPointerUp(e);
    }

    /// <summary>The first enabled component of the kind on the object or the nearest parent that has one.</summary>
    internal static T? FindUp<T>(SceneObject? o) where T : class
    {
        for (var t = o?.Transform; t != null; t = t.Parent)
            if (FindOn<T>(t.SceneObject) is { } found) return found;
        return null;
    }

    private static T? FindOn<T>(SceneObject o) where T : class
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T t && comps[i].Enabled && !comps[i].IsDestroyed) return t;
        return null;
    }

    /// <summary>
    /// Forgets presses in progress, so their later moves and releases do nothing. The focus is
    /// dropped without calling EndEditing, and canvases stay listed until they unregister.
    /// </summary>
    public override void OnSceneUnloaded(string sceneName)
    {
        pointers.Clear();
        hovered.Clear();
        hits.Clear();
        FocusedInput = null;
    }
}
