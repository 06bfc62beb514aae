/*
 * Pins down how a scene's objects and components live: the order of their callbacks, activation,
 * destruction, lookup, cloning, calls by name and the references a builder hands out. Each test
 * describes its scenes in a callback to TestScenes.Host, loads one by name, moves the game on with
 * Step or StepSeconds where time matters, and then reads the world or a log. Recorder components
 * write to a list that the test shares with them, so the order of its entries is the order of the
 * callbacks.
 */
using System.Numerics;
using Scribomat.Engine.Core;
using Scribomat.Engine.Scenes;

namespace Scribomat.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// A1 is a child of A, so the expected list shows a parent before its child and then the next
    /// root. Awake and OnEnable come as a pair for each object, while Start waits until all three
    /// objects are awake.
    /// </summary>
    [Fact]
    public void SceneLoad_WakesEveryObjectBeforeAnyStart_AndStartComesBeforeFirstUpdate()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            var a = b.Object("A").With<Recorder>(r => r.Log = log);
            b.Object("A1", a).With<Recorder>(r => r.Log = log);
            b.Object("B").With<Recorder>(r => r.Log = log);
        }));
        host.LoadScene("one");
        host.Step();

        // Two Update rounds are expected after a single Step. One Step gives one Update in the
        // other tests of this class, so the first round, together with the Starts, belongs to
        // LoadScene.
        Assert.Equal(new[]
        {
            "A.Awake", "A.OnEnable", "A1.Awake", "A1.OnEnable", "B.Awake", "B.OnEnable",
            "A.Start", "A1.Start", "B.Start",
            "A.Update", "A1.Update", "B.Update",
            "A.Update", "A1.Update", "B.Update",
        }, log);
    }

    [Fact]
    public void Unload_DisablesAndDestroysSceneObjects_KeptObjectsSurvive()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(s =>
        {
            s.Add("one", b =>
            {
                b.Object("Gone").With<Recorder>(r => r.Log = log);
                var kept = b.Object("Kept").With<Recorder>(r => r.Log = log);
                b.World.KeepAcrossLoads(kept);
            });
            s.Add("two", b => b.Object("New").With<Recorder>(r => r.Log = log));
        });
        host.LoadScene("one");
        var kept = host.World.Find("Kept");
        // Drops the callbacks of the first load, so that the comparisons below see only what the
        // switch to the second scene caused.
        log.Clear();
        host.LoadScene("two");

        Assert.Contains("Gone.OnDisable", log);
        // IndexOf gives -1 for a missing entry. The Contains above makes the left side at least 0,
        // so this line also proves that OnDestroy was logged, and the next one does the same for
        // New.Awake.
        Assert.True(log.IndexOf("Gone.OnDisable") < log.IndexOf("Gone.OnDestroy"));
        Assert.True(log.IndexOf("Gone.OnDestroy") < log.IndexOf("New.Awake"));
        Assert.DoesNotContain("Kept.OnDisable", log);
        Assert.Null(host.World.Find("Gone"));
        Assert.Same(kept, host.World.Find("Kept"));
        Assert.Equal("two", host.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Only the parent P is switched off. C keeps its own flag, yet it is neither woken nor found,
    /// because the state of its parent counts as well.
    /// </summary>
    [Fact]
    public void InactiveObject_WakesOnlyWhenActivated_AndDisablingCallsOnDisable()
    {
        var log = new List<string>();
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            var p = b.Object("P").Inactive();
            b.Object("C", p).With<Recorder>(r => r.Log = log);
        }));
        host.LoadScene("one");
        host.Step();
        Assert.Empty(log);
        Assert.Null(host.World.Find("C"));

        // Find skips inactive objects, so P has to be fetched through the lookup that includes
        // them.
        host.World.FindIncludingInactive("P")!.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "C.Awake", "C.OnEnable", "C.Start", "C.Update" }, log);

        log.Clear();
        host.World.Find("P")!.SetActive(false);
        host.Step();
        Assert.Equal(new[] { "C.OnDisable" }, log);
    }

    [Fact]
    public void DisabledComponent_IsAwakeButNotStartedOrUpdated()
    {
        var log = new List<string>();
        // Enabled is cleared while the scene is being built, before Awake runs, which is why no
        // OnEnable appears until the test sets it again.
        using var host = TestScenes.Host(s => s.Add("one", b => b.Object("A").With<Recorder>(r => { r.Log = log; r.Enabled = false; })));
        host.LoadScene("one");
        host.Step(2);
        Assert.Equal(new[] { "A.Awake" }, log);

        host.World.Find("A")!.GetComponent<Recorder>()!.Enabled = true;
        host.Step();
        // The log was not cleared, so the single A.Awake shows that enabling a component later
        // does not wake it a second time.
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update" }, log);
    }

    [Fact]
    public void Destroy_WithDelay_HappensWhenGameTimeHasPassed()
    {
        using var host = TestScenes.Host(s => s.Add("one", b => b.Object("A").With<Recorder>()));
        host.LoadScene("one");
        var a = host.World.Find("A")!;
        host.World.Destroy(a, 0.5f);
        host.StepSeconds(0.4f);
        Assert.NotNull(host.World.Find("A"));
        // 0.4 and 0.2 seconds make 0.6, which is past the delay of 0.5; the first part alone is
        // not.
        host.StepSeconds(0.2f);
        Assert.Null(host.World.Find("A"));
        // Uses the equality operator, because the variable still holds a reference to the object.
        // Assert.Null looks at the reference itself and would fail here.
        Assert.True(a == null, "a destroyed object compares equal to null");
    }

    /// <summary>
    /// Keeps the first instance to wake in a static field. A later one finds the field taken by a
    /// live instance, gets false from ClaimInstance and marks itself Inert.
    /// </summary>
    public sealed class Singleton : Component
    {
        public static Singleton? instance;
        public bool Inert;

        protected internal override void Awake()
        {
            if (!ClaimInstance(ref instance)) Inert = true;
        }
    }

    [Fact]
    public void StaticInstance_FirstWokenWins_AndADestroyedInstanceIsNotLive()
    {
        // A static field outlives the host, so it is emptied here to start the test without an
        // instance from earlier in the same process.
        Singleton.instance = null;
        using var host = TestScenes.Host(s =>
        {
            s.Add("one", b =>
            {
                b.Object("First").With<Singleton>();
                b.Object("Second").With<Singleton>();
            });
            s.Add("two", b => b.Object("Third").With<Singleton>());
        });
        host.LoadScene("one");
        Assert.Equal("First", Singleton.instance!.Name);
        Assert.True(host.World.Find("Second")!.GetComponent<Singleton>()!.Inert);

        // Loading the second scene destroys First, and Third can then claim the field although
        // nobody has set it back to null.
        host.LoadScene("two");
        Assert.Equal("Third", Singleton.instance!.Name);
        Assert.False(Singleton.instance.Inert);
    }

    /// <summary>
    /// Each kind of lookup has an active object to find and, for names, tags and types, an inactive
    /// one to pass over. A slash in the name leads from a parent to its child.
    /// </summary>
    [Fact]
    public void Find_ByNameTagAndType_SeesOnlyActiveObjects()
    {
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            b.Object("Door").Tagged("Portal").With<Recorder>();
            b.Object("Door").Tagged("Portal").Inactive();
            b.Object("Hidden").Inactive().With<Recorder>();
            var parent = b.Object("Hall");
            b.Object("Lamp", parent);
        }));
        host.LoadScene("one");
        var w = host.World;
        Assert.NotNull(w.Find("Door"));
        Assert.Null(w.Find("Hidden"));
        Assert.NotNull(w.Find("Hall/Lamp"));
        Assert.Single(w.FindAllWithTag("Portal"));
        Assert.Single(w.FindObjectsOfType<Recorder>());
        // The active Door and Hidden carry a Recorder, which makes two; the inactive Door has
        // none.
        Assert.Equal(2, w.FindObjectsOfType<Recorder>(includeInactive: true).Count);
    }

    /// <summary>
    /// Carries one reference and one plain value, so that a clone can show the first redirected and
    /// the second copied.
    /// </summary>
    public sealed class Holder : Component
    {
        public SceneObject? Child;
        public int Value;
    }

    [Fact]
    public void Instantiate_NamesClones_AndPointsTheirReferencesAtTheirOwnParts()
    {
        var templates = new TemplateCatalogue();
        // Templates are instantiated by name from this catalogue, whereas the cart below is cloned
        // from an object already living in the scene.
        templates.Add("Owl", b => b.Object("Owl").With<Recorder>());
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            var root = b.Object("Cart");
            var wheel = b.Object("Wheel", root);
            root.With<Holder>(h => { h.Child = wheel; h.Value = 7; });
        }), templates);
        host.LoadScene("one");
        var w = host.World;

        var owl = w.Instantiate("Owl", new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("Owl(Clone)", owl.Name);
        Assert.Equal(new Vector3(1, 2, 3), owl.Transform.Position);
        Assert.NotNull(owl.GetComponent<Recorder>());

        var cart = w.Find("Cart")!;
        var copy = w.Instantiate(cart, Vector3.UnitX, Quaternion.Identity);
        Assert.Equal("Cart(Clone)", copy.Name);
        var holder = copy.GetComponent<Holder>()!;
        Assert.Equal(7, holder.Value);
        // The original's Child is its own Wheel. The clone must point at the wheel below the clone
        // instead, or moving or destroying one cart would reach into the other.
        Assert.Same(copy.Transform.GetChild(0).SceneObject, holder.Child);
        Assert.NotSame(cart.GetComponent<Holder>(), holder);
    }

    /// <summary>
    /// Offers a public and a private method that are called through their names as text, so
    /// renaming either one breaks the tests without a compiler error.
    /// </summary>
    public sealed class Caller : Component
    {
        public int Calls;
        public int Repeats;

        public void Ping() => Calls++;

        private void Tick() => Repeats++;
    }

    [Fact]
    public void TimedCalls_FireOnTime_RepeatCancelAndStopWithTheirOwner()
    {
        using var host = TestScenes.Host(s => s.Add("one", b => b.Object("A").With<Caller>()));
        host.LoadScene("one");
        var c = host.World.Find("A")!.GetComponent<Caller>()!;

        c.Invoke("Ping", 0.5f);
        Assert.True(c.IsInvoking("Ping"));
        // 0.45 seconds fall short of the delay of 0.5; the further 0.1 brings the total to 0.55
        // and lets the call through.
        host.StepSeconds(0.45f);
        Assert.Equal(0, c.Calls);
        host.StepSeconds(0.1f);
        Assert.Equal(1, c.Calls);
        Assert.False(c.IsInvoking("Ping"));

        c.InvokeRepeating("Tick", 0f, 0.25f);
        host.StepSeconds(1.0f);
        // With no initial delay the calls are due at 0, 0.25, 0.5, 0.75 and 1.0 seconds. The last
        // one lies on the edge of the stepped time, so four or five are accepted.
        Assert.InRange(c.Repeats, 4, 5);
        c.CancelInvoke("Tick");
        int after = c.Repeats;
        host.StepSeconds(1.0f);
        Assert.Equal(after, c.Repeats);

        c.Invoke("Ping", 0.2f);
        // The call is still 0.2 seconds away when its owner is destroyed, so the count must stay
        // at the 1 reached earlier.
        host.World.Destroy(c.SceneObject);
        host.StepSeconds(0.5f);
        Assert.Equal(1, c.Calls);
    }

    [Fact]
    public void SendMessage_CallsPublicHandlersOnly()
    {
        using var host = TestScenes.Host(s => s.Add("one", b => b.Object("A").With<Caller>()));
        host.LoadScene("one");
        var o = host.World.Find("A")!;
        Assert.True(o.SendMessage("Ping"));
        // Tick exists but is private, and is refused just like a name that does not exist.
        // InvokeRepeating does reach it, so the two ways of calling by name differ here.
        Assert.False(o.SendMessage("Tick"));
        Assert.False(o.SendMessage("Nothing"));
        Assert.Equal(1, o.GetComponent<Caller>()!.Calls);
    }
}

public class BuilderReferenceTests
{
    public sealed class Pointer : Component
    {
        public SceneObject? Other;
        public Recorder? OtherComponent;
    }

    [Fact]
    public void ReferencesTakenWhileBuilding_AreTheLiveObjectsAfterTheLoad()
    {
        SceneObject? built = null;
        using var host = TestScenes.Host(s => s.Add("one", b =>
        {
            var target = b.Object("Target").With<Recorder>();
            built = target;
            b.Object("Pointer").With<Pointer>(p => { p.Other = target; p.OtherComponent = target.GetComponent<Recorder>(); });
        }));
        host.LoadScene("one");
        var live = host.World.Find("Target");
        var pointer = host.World.Find("Pointer")!.GetComponent<Pointer>()!;
        // Compares identity, not names: a copy made during the load would also be called Target
        // but would leave the stored references pointing at the wrong object.
        Assert.Same(live, built);
        Assert.Same(live, pointer.Other);
        Assert.Same(live!.GetComponent<Recorder>(), pointer.OtherComponent);
    }
}
