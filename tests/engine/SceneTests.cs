/*
 * Checks the life of a scene: creation and start, the order within a frame, destruction, loading,
 * parenting, routines, input, modal trees and sound. Many tests stage nodes with probes, clear
 * what the staging wrote, run a counted number of frames and compare the whole list heard, so that
 * an extra, missing or misplaced callback fails. A frame lasts a sixtieth of a second unless a
 * length is given, and staging runs one itself.
 */
namespace Tarvosk.Tests.Engine;

public class SceneTests
{
    readonly List<string> heard = [];

    /// <summary>
    /// A's create callback looks for a node written after it, which proves the tree is joined up
    /// before the first callback. A disabled component is created but neither enabled nor started,
    /// and an inactive node gets no callback at all.
    /// </summary>
    [Fact]
    public void A_scene_is_whole_before_it_is_created_in_tree_order_and_started_after()
    {
        Node? foundEarly = null;
        using var game = TestGame.Stage(() =>
        [
            new Node("A", new Probe(heard, "a") { Creating = () => foundEarly = Scene.Find("B/Inner") },
                new Node("Child", new Probe(heard, "child"))),
            new Node("B", new Probe(heard, "off") { Enabled = false }, new Node("Inner"), new Node("Hidden", new Probe(heard, "hidden")).Inactive()),
        ]);

        Assert.Equal(["a create", "a enable", "child create", "child enable", "off create", "a start", "child start"], heard);
        Assert.NotNull(foundEarly);
        Assert.Null(Scene.Find("Hidden"));
        Assert.Contains("no active \"Hidden\"", Assert.Throws<InvalidOperationException>(() => Scene.Get("Hidden")).Message);
        Assert.Equal((null, "A"), (Scene.Get("A").Parent, Scene.Get("A/Child").Parent?.Name));

        heard.Clear();
        // Waking the node creates and enables it on the spot; start would need a frame, and none
        // runs here.
        Scene.Get("B").Child("Hidden").Active = true;
        Assert.Equal(["hidden create", "hidden enable"], heard);
    }

    [Fact]
    public void A_frame_steps_physics_then_input_updates_routines_and_late_updates_and_a_long_one_counts_a_tenth()
    {
        using var game = TestGame.Stage(() =>
        [
            new Node("Owner", new Probe([])
            {
                Stepping = () => heard.Add("step"),
                KeyPressing = key => heard.Add($"key {key}"),
                Updating = () => heard.Add("update"),
                LateUpdating = () => heard.Add("late"),
            }),
            new Node("Doomed", new Probe(heard, "doomed")),
        ]);
        var owner = Scene.Get<Probe>();

        // Wait.Frame hands over until after the updates of the coming frame. Destroy is called in
        // the middle of that frame, yet the doomed callbacks come after the end-of-frame wait.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            heard.Add("routine");
            Scene.Get("Doomed").Destroy();
            yield return Wait.EndOfFrame;
            heard.Add("end of frame");
        }

        owner.StartRoutine(Steps());
        heard.Clear();
        game.Input.KeyDown(Key.Space);
        game.Frames(1);
        Assert.Equal(["step", "key Space", "update", "routine", "late", "end of frame", "doomed disable", "doomed destroy"], heard);

        var (now, physicsNow) = (Time.Now, Time.PhysicsNow);
        // Half a second counts as 0.1 for the game's clock and the physics alike, so it costs 6
        // physics steps, not 30.
        game.Frames(1, length: 0.5f);
        Assert.Equal(0.1f, Time.Delta, 1e-5f);
        Assert.Equal(now + 0.1f, Time.Now, 1e-5f);
        Assert.Equal(physicsNow + 0.1f, Time.PhysicsNow, 1e-4f);

        // The real clock runs on while the game's stands still.
        var real = Time.RealNow;
        Time.Scale = 0;
        game.Frames(30);
        Assert.Equal(now + 0.1f, Time.Now, 1e-5f);
        Assert.Equal(real + 0.5f, Time.RealNow, 1e-4f);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        using var game = TestGame.Stage(() => []);
        var template = new Template("Egg", () => new Node("", new Node("Yolk", new Probe(heard))));
        // Builds the prototype first; its probe must stay silent, as the list below holds one life
        // only.
        _ = template.Prototype;
        var egg = template.Instantiate();
        var yolk = egg.Child("Yolk");
        Assert.Equal("Egg(Clone)", egg.Name);

        egg.Destroy();
        // The probe is destroyed by itself and with its parent, yet disable and destroy come once.
        // Start is still heard, since the doomed object lives through the frame.
        yolk.Get<Probe>().Destroy();
        Assert.True(yolk.Exists());
        game.Frames(1);
        Assert.False(yolk.Exists());
        Assert.Equal(["create", "enable", "start", "disable", "destroy"], heard);
    }

    [Fact]
    public void A_folder_lists_the_templates_in_it_and_below_it_but_not_those_of_a_folder_named_alike()
    {
        using var game = TestGame.Stage(() => []);
        foreach (var path in new[] { "Eggs/Blue", "Eggs/Gold/Big", "EggsBroken/Shell", "Eggs" })
            game.Catalogue.Add(path, () => new Node(""));

        // Matching takes whole path segments: "EggsBroken/Shell" shares only letters with the
        // folder, and the template "Eggs" is not inside it. Sorting makes the catalogue's order
        // irrelevant.
        Assert.Equal(["Big", "Blue"], Resources.LoadAll("Eggs").Select(template => template.Name).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_destroyed_object_is_let_go()
    {
        using var game = TestGame.Stage(() => []);
        var gone = Doom();
        game.Frames(2);
        GC.Collect();
        // Finalizers may still hold on to objects after the first collection, so the second one
        // takes what they released.
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive, "The scene still holds an object destroyed two frames ago.");

        // Without inlining, the strong local reference dies with this method's stack frame; in the
        // caller it could keep the node alive and fail the test.
        [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
        static WeakReference Doom()
        {
            var node = Scene.Add(new Node("Doomed"));
            node.Destroy();
            return new(node);
        }
    }

    [Fact]
    public void A_kept_object_survives_a_load_only_without_a_parent()
    {
        using var game = TestGame.Stage(() => [new Node("Holder")]);
        var free = Scene.Add(new Node("Free") { KeepAcrossScenes = true });
        var held = new Node("Held") { KeepAcrossScenes = true };
        Scene.Get("Holder").With(held);

        Scene.Load(Scene.Name);
        game.Frames(1);
        Assert.Equal((true, false), (free.Exists(), held.Exists()));
    }

    /// <summary>
    /// SetParent recomputes the local pose: the child's corner stays where it was in the world
    /// although the parent is turned, doubled and mirrored, and its depth stays 1 rather than being
    /// added to the parent's 2.
    /// </summary>
    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_flipped_parent()
    {
        var parent = new Node("Parent").At(3, 1, 2).Rotated(30).Scaled(-2, 2);
        var child = new Node("Child").At(5, -4, 1).Rotated(10).Scaled(0.5f);
        var tip = child.ToWorld(Vector2.One);

        child.SetParent(parent);
        Assert.True(Vector2.Distance(tip, child.ToWorld(Vector2.One)) < 1e-4f);
        Assert.Equal(1, child.Position.Z);
    }

    /// <summary>
    /// With, unlike SetParent, keeps the local pose, so 30 + 10 gives 40. Rotation is read and
    /// written in world terms: set to 90, the child's x axis points straight up under a turned
    /// parent.
    /// </summary>
    [Fact]
    public void A_child_turns_with_its_parent()
    {
        var parent = new Node("Parent").Rotated(30);
        var child = new Node("Child").Rotated(10);
        parent.With(child);
        Assert.Equal(40, child.Rotation, 1e-3f);

        child.Rotation = 90;
        Assert.True(Vector2.Distance(Vector2.UnitY, child.ToWorld(Vector2.UnitX) - child.ToWorld(Vector2.Zero)) < 1e-4f);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        // The error falls in the frame that Show runs, so it has to be expected beforehand. Bad
        // stands first, so Good is updated only if the frame survives the exception.
        using var game = new TestGame().ExpectError("Boom").Show(() =>
        [
            new Node("Bad", new Probe([]) { Updating = () => throw new InvalidOperationException("Boom") }),
            new Node("Good", new Probe([]) { Updating = () => heard.Add("updated") }),
        ]);
        Assert.Equal(["updated"], heard);
        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Exception && entry.StackTrace.Contains(nameof(Probe)));
    }

    [Fact]
    public void Routines_run_at_once_follow_their_clock_and_end_with_their_objects_activity()
    {
        using var game = TestGame.Stage(() => [new Node("Owner", new Probe([]))]);
        var owner = Scene.Get<Probe>();

        IEnumerator<Wait> Say(string word, Wait wait)
        {
            heard.Add("begin");
            yield return wait;
            heard.Add(word);
        }

        owner.StartRoutine(Say("scaled", Wait.Seconds(0.5f)));
        owner.StartRoutine(Say("real", Wait.RealSeconds(0.5f)));
        // Disabling the component leaves its routines running, unlike switching off its node
        // further down.
        owner.Enabled = false;
        Time.Scale = 0;
        // 30 frames are half a second of real time but none of the game's, so only the real wait
        // ends. The scaled one is silent after 29 more frames and heard after the 30th.
        game.Frames(30);
        Time.Scale = 1;
        game.Frames(29);
        Assert.Equal(["begin", "begin", "real"], heard);
        game.Frames(1);
        Assert.Equal("scaled", heard[^1]);

        IEnumerator<Wait> SayLater(string word)
        {
            yield return Wait.Frame;
            heard.Add(word);
        }

        heard.Clear();
        owner.StartRoutine(Say("stopped by name", Wait.Frame));
        owner.StartRoutine(SayLater("another name"));
        // The name must match in full, since SayLater also begins with Say.
        owner.StopRoutines(nameof(Say));
        game.Frames(1);
        Assert.Equal(["begin", "another name"], heard);

        heard.Clear();
        owner.StartRoutine(Say("stopped with the rest", Wait.Frame));
        owner.StartRoutine(SayLater("stopped last"));
        owner.StopAllRoutines();
        game.Frames(1);
        Assert.Equal(["begin"], heard);

        heard.Clear();
        owner.StartRoutine(Say("stopped with its object", Wait.Frame));
        // After outlives the node's activity, whereas the waiting routine ends and one started on
        // an inactive node does not even begin.
        owner.After(0.1f, () => heard.Add("delayed"));
        owner.Node.Active = false;
        owner.StartRoutine(Say("never begun", Wait.Frame));
        game.Seconds(1);
        Assert.Equal(["begin", "delayed"], heard);
    }

    /// <summary>
    /// Queued input is spread over frames: the release of a key or pointer pressed in the same gap
    /// waits for the next frame, and the pointer's new position waits with it. Otherwise a quick
    /// tap would be lost.
    /// </summary>
    [Fact]
    public void A_tap_between_two_frames_is_a_press_and_then_a_release()
    {
        using var game = TestGame.Stage(() => []);
        game.Input.KeyDown(Key.Space);
        game.Input.PointerDown(new(10, 10));
        game.Input.KeyUp(Key.Space);
        game.Input.PointerUp(new(90, 10));

        game.Frames(1);
        Assert.True(Input.WasPressed(Key.Space) && Input.IsHeld(Key.Space) && Input.MousePressed && Input.MousePosition.X == 10);
        game.Frames(1);
        Assert.True(Input.WasReleased(Key.Space) && !Input.IsHeld(Key.Space) && Input.MouseReleased && Input.MousePosition.X == 90);
    }

    [Fact]
    public void A_modal_tree_freezes_the_rest_and_keeps_its_last_key_to_itself()
    {
        using var game = TestGame.Stage(() => [new Node("Game", new Probe([]) { Updating = () => heard.Add("game") })]);
        var (before, modal) = (Time.Now, Scene.Add(new Node("Poster", new Probe([]) { Updating = () => heard.Add("poster") })));
        heard.Clear();

        Scene.Modal = modal;
        game.Hold(Key.Escape);
        Assert.Equal(["poster"], heard);
        Assert.Equal(before, Time.Now);
        // The key went down while the poster was modal, so its release is kept from the game once
        // the modal is gone.
        Scene.Modal = null;
        game.Release(Key.Escape);
        Assert.False(Input.WasReleased(Key.Escape));
    }

    /// <summary>
    /// In the first frame the game makes the poster modal, and the poster updates in that same
    /// frame, so both the press and, a frame later, the release have to be hidden from it. The
    /// variable is filled after staging because the game's lambda captures it.
    /// </summary>
    [Fact]
    public void The_press_that_opens_a_dialog_neither_works_it_nor_lets_go_in_it()
    {
        Node? poster = null;
        using var game = TestGame.Stage(() =>
            [new Node("Game", new Probe([]) { Updating = () => Scene.Modal = Input.WasPressed(Key.Escape) ? poster : Scene.Modal })]);
        poster = Scene.Add(new Node("Poster", new Probe([])
        {
            Updating = () => heard.Add($"escape {Input.WasPressed(Key.Escape) || Input.WasReleased(Key.Escape)}, " +
                $"pointer {Input.MouseHeld || Input.MouseReleased}"),
        }));
        heard.Clear();

        game.Input.PointerDown(new(100, 100));
        game.Input.KeyDown(Key.Escape);
        game.Frames(1);
        game.Input.PointerUp(new(100, 100));
        game.Input.KeyUp(Key.Escape);
        game.Frames(1);
        Assert.Equal(["escape False, pointer False", "escape False, pointer False"], heard);
    }

    /// <summary>
    /// Finger 0 is already down at 10,10. Delta runs from the start of the frame to the last
    /// position, so moves to 30,10 and 30,50 give 20,40, and a move there and back counts as
    /// standing still. A finger that lands and moves in one frame begins where it landed.
    /// </summary>
    public static TheoryData<string, string> Fingers => new()
    {
        { "", "0 stays at 10,10" },
        { "move 0 30,10", "0 moves 20,0 to 30,10" },
        { "move 0 30,10; move 0 10,10", "0 stays at 10,10" },
        { "move 0 30,10; move 0 30,50", "0 moves 20,40 to 30,50" },
        { "down 1 50,50", "0 stays at 10,10; 1 begins at 50,50" },
        { "down 1 50,50; move 1 60,50", "0 stays at 10,10; 1 begins at 50,50" },
        { "up 0 20,10", "0 ends at 20,10" },
    };

    [Theory]
    [MemberData(nameof(Fingers))]
    public void Each_finger_on_a_touch_screen_shows_how_it_moved_in_the_frame(string changes, string touches)
    {
        using var game = new TestGame { Device = { HasTouch = true } }.Show(() => []);
        // Unlike the calls on game.Input, this one also runs the frame in which the finger begins,
        // so the touch is an old one when the changes arrive.
        game.PointerDown(new(10, 10));
        foreach (var change in changes.Split("; ", StringSplitOptions.RemoveEmptyEntries))
        {
            var (kind, finger, at) = (change.Split(' ')[0], int.Parse(change.Split(' ')[1]), change.Split(' ')[2].Split(','));
            var position = new Vector2(float.Parse(at[0]), float.Parse(at[1]));
            if (kind == "down")
                game.Input.PointerDown(position, finger);
            else if (kind == "move")
                game.Input.PointerMove(position, finger);
            else
                game.Input.PointerUp(position, finger);
        }
        game.Frames(1);
        Assert.Equal(touches, string.Join("; ", Input.Touches.Select(touch => touch.Phase switch
        {
            TouchPhase.Began => $"{touch.Finger} begins at {touch.Position.X},{touch.Position.Y}",
            TouchPhase.Moved => $"{touch.Finger} moves {touch.Delta.X},{touch.Delta.Y} to {touch.Position.X},{touch.Position.Y}",
            TouchPhase.Stationary => $"{touch.Finger} stays at {touch.Position.X},{touch.Position.Y}",
            _ => $"{touch.Finger} ends at {touch.Position.X},{touch.Position.Y}",
        })));
    }

    /// <summary>
    /// The clip lasts 1 second. Paused for 0.6, the first source does not move on; the second
    /// ignores the pause and at pitch 2 is over after 0.5. After the pause the first still plays at
    /// 0.9 and has ended at 1.1.
    /// </summary>
    [Fact]
    public void Sound_is_timed_by_the_clock_and_held_by_the_pause()
    {
        var clip = new AudioClip("second", 1);
        using var game = TestGame.Stage(() => [new Node("Sources", new AudioSource(clip), new AudioSource(clip) { IgnoresPause = true, Pitch = 2 })]);
        var sources = Scene.FindAll<AudioSource>();
        sources.ForEach(source => source.Play());

        Mixer.Paused = true;
        game.Seconds(0.6f);
        Assert.Equal([true, false], sources.Select(source => source.IsPlaying));
        Mixer.Paused = false;
        game.Seconds(0.9f);
        Assert.True(sources[0].IsPlaying);
        game.Seconds(0.2f);
        Assert.False(sources[0].IsPlaying);
    }
}
