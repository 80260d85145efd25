/*
 * Checks that each match mechanic, once running, allocates no managed memory per frame while a
 * held pointer circles the screen. Start builds the mechanic named by the theory case and returns
 * one delegate, which a ticker then calls every frame. The test warms up first, then compares the
 * thread's allocation counter before and after 240 more frames.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.Mechanics;

[Collection(GarbageMeasureCollection.Name)]
public class MechanicGarbageTests
{
    /// <summary>Builds and starts one mechanic under the interface root; returns what a director would call each frame.</summary>
    public static TheoryData<string> Mechanics => new() { "marker", "power", "arrow", "swipe", "circle", "pace" };

    /// <summary>
    /// Building may allocate freely, since it happens before measuring. The returned delegate is
    /// created once and reused; any name without its own case gets the pace slider.
    /// </summary>
    static Action Start(string mechanic, GameObject ui)
    {
        switch (mechanic)
        {
            case "marker":
                ClickStopMenu menu = ClickStopPanelTemplate.Build(ui);
                return () =>
                {
                    ClickStop stop = ClickStop.Instance;
                    // The callback delegates are allocated only when an attempt starts. Endless
                    // play keeps it from timing out, so this branch stays out of the measured
                    // frames.
                    if (!stop.IsPlaying)
                    {
                        stop.onProgress = menu.OnProgress;
                        stop.onTiming = menu.OnTiming;
                        menu.Init(100, 0.5f, 1.3f);
                        stop.SetEndless(true).SetPingPong(true).Play();
                    }
                    stop.OnUpdate();
                };
            case "power":
                ClickProgress power = PowerBarTemplate.Build(ui);
                return () => power.SetPingPong(true).Play();
            case "arrow":
                Emitter arrow = ReleaseArrowTemplate.Build(ui);
                // Far longer than the few hundred frames of the test, so that the arrow does not
                // run out of time while measured.
                arrow.SetMaxTime(1000f);
                return () =>
                {
                    if (!arrow.IsPlaying) arrow.Play();
                };
            case "swipe":
                DragSystem drag = MatchScene.Add<DragSystem>();
                return drag.OnUpdate;
            case "circle":
                var gesture = new GestureDetecting();
                gesture.Init();
                return gesture.Detecting;
            default:
                SpeedController pace = PaceSliderTemplate.Build(ui);
                pace.SetSpeed(3f, 10f, 7f);
                pace.SetOnSpeedUpdate(null);
                pace.Init(9f);
                return pace.OnUpdate;
        }
    }

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void A_running_mechanic_makes_no_garbage_while_the_pointer_moves(string mechanic)
    {
        var game = new GameTestHost();
        UIRoot ui = UIRoot.Create("Match UI");
        Action step = Start(mechanic, ui.gameObject);
        MatchScene.Add<Ticker>().onUpdate = step;
        game.Step();
        game.Host.PointerDown(300f, 400f);
        int frame = 0;
        void Frames(int n)
        {
            for (int i = 0; i < n; i++, frame++)
            {
                // The frame counter runs on between calls, so the pointer continues its circle
                // without a jump. At 0.2 radians a frame, one turn takes about 31 frames.
                float a = frame * 0.2f;
                game.Host.PointerMove(240f + 150f * MathF.Cos(a), 400f + 150f * MathF.Sin(a));
                game.Step();
            }
        }

        // One-time allocations, such as lazily created objects and growing buffers, get 120 frames
        // to happen before the count begins.
        Frames(120);
        // This counter only grows and is not lowered by a collection, so a difference of zero
        // means that nothing was allocated on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(240);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
