/*
 * Measures the engine's cost per frame by building one scene in a headless host and stepping it
 * twice. Main makes the host, has Build fill the scene, runs a warm-up whose cost is not counted,
 * then reads the clock and the allocation counter around the measured steps. Spinner and Looper
 * supply the script load, one writing a rotation each update and the other keeping a coroutine
 * going. Build adds the interface page and its tweens.
 */
using System;
using System.Collections;
using System.Diagnostics;
using Podium.Engine;

namespace Podium.Bench;

/// <summary>
/// Times the headless frame loop on a busy scene: 500 behaviours with a per-frame step, 20 running routines,
/// 50 tweens and one page of 40 widgets. Prints milliseconds and bytes allocated per frame in steady state.
/// </summary>
public static class Program
{
    sealed class Spinner : Behaviour
    {
        float angle;
        protected override void Update()
        {
            angle += Time.deltaTime * 90f;
            transform.localRotation = Quaternion.Euler(0f, angle, 0f);
        }
    }

    sealed class Looper : Behaviour
    {
        protected override void Start() => StartCoroutine(Loop());

        static IEnumerator Loop()
        {
            // One wait object serves every pass, so the loop itself allocates nothing while it is
            // measured.
            var wait = new WaitForSeconds(0.05f);
            while (true)
            {
                yield return null;
                yield return wait;
            }
        }
    }

    public static int Main(string[] args)
    {
        // A missing or unreadable argument gives 20000 frames.
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 20000;
        var host = new HeadlessHost(new RuntimeOptions { LogSink = new ConsoleLogSink { MinimumLevel = LogLevel.Warning } });
        Build();
        // These frames absorb first-use costs such as Start calls and just-in-time compilation,
        // which would otherwise inflate the averages.
        host.Step(600);

        // Counts this thread's allocations only.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        host.Step(frames);
        watch.Stop();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Console.WriteLine($"frames: {frames}");
        Console.WriteLine($"ms per frame: {watch.Elapsed.TotalMilliseconds / frames:F4}");
        Console.WriteLine($"bytes allocated per frame: {allocated / (double)frames:F2}");
        return 0;
    }

    static void Build()
    {
        for (int i = 0; i < 500; i++) new GameObject("spinner" + i).AddComponent<Spinner>();
        for (int i = 0; i < 20; i++) new GameObject("looper" + i).AddComponent<Looper>();

        UIRoot root = UIRoot.Create();
        GameObject page = UITools.AddChild(root.gameObject, "Page");
        page.AddComponent<UIPanel>().depth = 1;
        for (int i = 0; i < 40; i++)
        {
            UIWidget w;
            if (i % 2 == 0)
            {
                UILabel label = UITools.AddWidget<UILabel>(page, "Label" + i, i);
                label.text = "Row " + i;
                w = label;
            }
            else
            {
                UISprite sprite = UITools.AddWidget<UISprite>(page, "Sprite" + i, i);
                sprite.spriteName = "panel";
                w = sprite;
            }
            w.SetDimensions(120, 24);
            // Four columns 120 apart, rows stepping down by 30: i = 5 is column 1, row 1, at (-60,
            // 350).
            w.transform.localPosition = new Vector3(-180 + (i % 4) * 120, 380 - (i / 4) * 30, 0);
            if (i < 10) UITools.AddWidgetCollider(w);
        }
        for (int i = 0; i < 50; i++)
        {
            // The first 40 tweens take the page's existing children by index; the last ten get new
            // plain children.
            GameObject target = i < 40 ? page.transform.GetChild(i).gameObject : UITools.AddChild(page, "Tweened" + i);
            UITweener tween = (i % 3) switch
            {
                0 => TweenPosition.Begin(target, 1f, target.transform.localPosition + new Vector3(10, 0, 0)),
                1 => TweenScale.Begin(target, 1f, new Vector3(1.2f, 1.2f, 1f)),
                _ => TweenAlpha.Begin(target, 1f, 0.5f),
            };
            // PingPong keeps the one-second tweens running through the measured frames instead of
            // ending during the warm-up.
            tween.style = UITweener.Style.PingPong;
        }
    }
}
