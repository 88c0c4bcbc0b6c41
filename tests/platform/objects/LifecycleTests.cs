/*
 * Pins when callbacks, destruction, physics steps, scene loads and pointer input take effect from
 * frame to frame. Most tests spawn Probe components from a line of content, advance a TestHost and
 * compare Probe.Take with the expected callbacks. Take also empties the log of what it returns, so
 * an assertion covers just the time since the previous one. Time and Scenes are reached through
 * static members, so a test makes its host before it uses them.
 */
namespace Tumbleblade.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// Early has the lower order, so E is created and enabled before A and B are created at all;
    /// within one order, creation of both comes before either is enabled.
    /// </summary>
    [Fact]
    public void CallbacksComeInTheDocumentedOrder()
    {
        using var host = new TestHost();
        var root = host.Spawn("{ name: A, Probe: , children: [{ name: B, Probe: }, { name: E, Probe.Early: }] }");
        Assert.Equal("E.Create E.Enable A.Create B.Create A.Enable B.Enable", Probe.Take(host));

        // Destroy takes effect late: B gets no further frame callbacks, yet its Disable and
        // Destroy come only after the frame's last callback.
        root.Transform.Find("B")!.Destroy();
        host.Step();
        Assert.Equal(
            "E.FirstFrame A.FirstFrame E.Step A.Step E.Frame A.Frame E.Late A.Late B.Disable B.Destroy", Probe.Take(host));

        // Quit reaches both probes before either is disabled, and both are disabled before either
        // is destroyed.
        host.Restart();
        Assert.Equal("E.Quit A.Quit A.Disable E.Disable A.Destroy E.Destroy", Probe.Take(host));
    }

    [Fact]
    public void AnInactiveObjectWakesLateAndADisabledComponentIsOnlyCreated()
    {
        using var host = new TestHost();
        var probe = host.Spawn<Probe>("{ name: A, active: false, Probe: { enabled: false } }");
        host.Step();
        Assert.Equal("", Probe.Take(host));

        probe.SceneObject.SetActive(true);
        host.Step();
        Assert.Equal("A.Create", Probe.Take(host));

        // The three changes call back at once, one for one, while FirstFrame comes a single time,
        // in the next frame.
        probe.Enabled = true;
        probe.Enabled = false;
        probe.Enabled = true;
        host.Step();
        Assert.Equal("A.Enable A.Disable A.Enable A.FirstFrame A.Step A.Frame A.Late", Probe.Take(host));
    }

    /// <summary>
    /// Probe logs before it throws, so A.Frame is still in the line. A.Late shows that the failing
    /// component goes on being called, and B.Frame that its neighbour is not skipped.
    /// </summary>
    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var host = new TestHost();
        host.Spawn("children: [{ name: A, Probe: { failsIn: Frame } }, { name: B, Probe: }]");
        host.Step();
        host.ExpectError("probe failed");
        Assert.EndsWith("A.Frame B.Frame A.Late B.Late", Probe.Take(host));
    }

    [Fact]
    public void DestructionWaitsForItsDelayInGameTimeAndTakesTheChildren()
    {
        using var host = new TestHost();
        var child = host.Spawn<Probe>("children: [{ Probe: }]");
        // At half speed a delay of 1 lasts 2 real seconds: 1.9 gives 0.95 of game time, and 0.2
        // more gives 1.05.
        Time.Scale = 0.5f;
        child.Transform.Root.SceneObject.Destroy(delay: 1);
        host.Run(1.9f);
        Assert.True(child.Exists());
        host.Run(0.2f);
        Assert.False(child.Exists());
        Assert.Empty(Scenes.Active.Roots);
    }

    /// <summary>
    /// One second of game time makes 50 steps, so a step is 0.02. 60 frames of 1/30 at half speed
    /// are that same second. A frame of 5 seconds yields 5 steps, so it counts for 0.1 of game
    /// time; a scale of zero yields none.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 1f, 144, 50)]
    [InlineData(1 / 30f, 0.5f, 60, 50)]
    [InlineData(5f, 1f, 2, 10)]
    [InlineData(0.02f, 0f, 10, 0)]
    public void PhysicsStepsFollowGameTimeWithLongFramesCapped(float frameSeconds, float scale, int frames, int steps)
    {
        using var host = new TestHost { FrameSeconds = frameSeconds };
        host.Spawn("{ name: A, Probe: }");
        Time.Scale = scale;
        host.Step(frames);
        Assert.Equal(steps, host.Logged.Count(entry => entry.Text == "A.Step"));
    }

    [Fact]
    public void ScenesLoadOnTheNextFrameAndKeptObjectsOutliveThem()
    {
        using var host = new TestHost(("one", "{ Probe: , children: [{ name: Kept }] }"), ("two", ""), ("three", ""));
        Scenes.Loaded += (scene, mode) => Log.Info($"{scene}:{mode}");
        Scenes.Unloaded += scene => Log.Info($"{scene}:gone");
        var one = Scenes.Load("one");
        var two = Scenes.LoadAsync("two", LoadMode.Additive);
        // Asking for a load only queues it; the objects and scenes come with the next step.
        Assert.False(one.IsLoaded || two.IsDone);

        host.Step();
        Assert.StartsWith("One.Create One.Enable one:Single two:Additive One.FirstFrame", Probe.Take(host));
        Assert.Same(one, Scenes.Active);

        var kept = one.Roots[0].Transform.Find("Kept")!.SceneObject;
        // Kept is a child of One, which the next load destroys, so it has to come away from its
        // parent to survive.
        kept.KeepAcrossLoads();
        Scenes.Load("three");
        host.Step();
        Assert.Equal("two:gone One.Disable One.Destroy one:gone three:Single", Probe.Take(host));
        Assert.True(kept.Exists() && kept.ActiveInHierarchy);
    }

    [Fact]
    public void ASpreadLoadWakesTwoFramesAfterItsBuildingAndHoldsBackWhatWasAskedForAfterIt()
    {
        using var host = TestHost.SpreadingLoads(
            ("one", "{ Probe: }"), ("two", "{ Probe: }"), ("broken", "{ Nothing: }"));
        Scenes.Loaded += (scene, mode) => Log.Info($"{scene}:{mode}");
        Scenes.Unloaded += scene => Log.Info($"{scene}:gone");
        var one = Scenes.LoadAsync("one", LoadMode.Additive);
        // Asked for before the first frame, this load is complete after a single step, unlike
        // those asked for below.
        host.Step();
        Assert.StartsWith("One.Create One.Enable one:Additive One.FirstFrame", Probe.Take(host));

        var broken = Scenes.LoadAsync("broken", LoadMode.Additive);
        var two = Scenes.LoadAsync("two", LoadMode.Additive);
        // The unload is asked for last, so it waits behind the load of two, although scene one is
        // ready to go.
        var unload = Scenes.UnloadAsync(one.Scene);
        host.Step();
        host.ExpectError("Nothing");
        // A failed load also counts as done and does not hold up the queue behind it.
        Assert.True(broken.IsDone);
        host.Step();
        Assert.False(two.IsDone || two.Scene.IsLoaded || unload.IsDone);
        // Just the two scene handlers write a colon, so its absence shows that no scene came or
        // went, while One's frame callbacks may fill the log.
        Assert.DoesNotContain(":", Probe.Take(host));

        host.Step();
        Assert.True(two.IsDone && unload.IsDone);
        Assert.StartsWith("Two.Create Two.Enable two:Additive One.Disable One.Destroy one:gone Two.FirstFrame",
            Probe.Take(host));
    }

    [Fact]
    public void AFrameThatWakesALoadIsPlayedOverFiveCallsWithTheCallbacksOfOneFrameInTheirOrder()
    {
        (string Callbacks, double Now) Play(bool splits)
        {
            (string, string)[] files = [("one", "{ Probe: , children: [{ name: Child, Probe.Early: }] }")];
            using var host = splits ? TestHost.SplittingWakes(files) : TestHost.SpreadingLoads(files);
            // Gets the first frame over with, since a load asked for before it would not be
            // spread.
            host.Step();
            Scenes.LoadAsync("one", LoadMode.Additive);
            host.Step(2);
            Assert.Equal("", Probe.Take(host));

            // The third step after the request wakes the scene. When split, this is the first of
            // five calls, which stop after waking, after physics, at Played, at BeforeShowing, and
            // lastly at no split.
            host.Step();
            var callbacks = Probe.Take(host);
            if (splits)
            {
                Assert.Equal(("Child.Create Child.Enable One.Create One.Enable", FrameSplit.AfterWaking),
                    (callbacks, host.Host.SplitAt));
                host.Step();
                callbacks += " " + Probe.Take(host);
                Assert.Equal(FrameSplit.AfterPhysics, host.Host.SplitAt);
                host.Step();
                callbacks += " " + Probe.Take(host);
                foreach (var split in (FrameSplit[])[FrameSplit.Played, FrameSplit.BeforeShowing])
                {
                    Assert.Equal(split, host.Host.SplitAt);
                    host.Step();
                    Assert.Equal("", Probe.Take(host));
                }
            }

            Assert.Null(host.Host.SplitAt);
            // One whole frame more, so that the comparison also catches a split that upsets the
            // frame after it. Comparing Time.Now shows that five calls moved the clock on by one
            // frame.
            host.Step();
            return (callbacks + " | " + Probe.Take(host), Time.Now);
        }

        var whole = Play(splits: false);
        Assert.Contains("Child.FirstFrame One.FirstFrame Child.Step One.Step Child.Frame One.Frame", whole.Callbacks);
        Assert.Equal(whole, Play(splits: true));
    }

    /// <summary>
    /// Input is played back in order with the press and the release in separate frames. The move to
    /// (99, 99) came after the release, so it is held until the third frame.
    /// </summary>
    [Fact]
    public void AClickWithinOneFrameShowsAsAPressAndThenARelease()
    {
        using var host = new TestHost();
        host.Input.MovePointer(new Vector2(10, 20));
        host.Input.SetPointerDown(true);
        host.Input.SetPointerDown(false);
        host.Input.MovePointer(new Vector2(99, 99));
        host.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Pointer.WentDown, Pointer.Position));
        host.Step();
        Assert.Equal((true, new Vector2(10, 20)), (Pointer.WentUp, Pointer.Position));
        host.Step();
        Assert.Equal((false, new Vector2(99, 99)), (Pointer.WentUp, Pointer.Position));
    }
}
