/*
 * Checks how Performance classifies a device from its screen, memory, model and renderer, and what
 * follows from that. The description is passed in the host options, and building the host applies
 * the classification, so tests read the flags and the quality level straight afterwards. The last
 * test covers the effect on a scene: objects carrying DestroyInLowPhone vanish on weak devices.
 */
using Podium.Game.Tests.Support;
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game.Tests.Core;

public class PerformanceTests
{
    /// <summary>
    /// A small screen, a listed model or little memory is each enough to make a device low, which
    /// forces "Fast". Memory is cut between 399 and 400: the first is low, the second gets
    /// "Simple".
    /// </summary>
    [Theory]
    [InlineData(320, 480, 3000, "Pixel", true, "Fast", MemLevel.XHigh)]
    [InlineData(1080, 1920, 3000, "Pixel", false, "Good", MemLevel.XHigh)]
    [InlineData(1080, 1920, 2048, "Pixel", false, "Simple", MemLevel.Low)]
    [InlineData(1080, 1920, 1500, "Pixel", false, "Simple", MemLevel.High)]
    [InlineData(1080, 1920, 3000, "Motorola DROID X2", true, "Fast", MemLevel.XHigh)]
    [InlineData(1080, 1920, 3000, "DROIDX", true, "Fast", MemLevel.XHigh)]
    [InlineData(1080, 1920, 399, "Pixel", true, "Fast", MemLevel.Low)]
    [InlineData(1080, 1920, 400, "Pixel", false, "Simple", MemLevel.Media)]
    [InlineData(329, 800, 3000, "Pixel", true, "Fast", MemLevel.XHigh)]
    public void The_device_is_classified_once_and_the_quality_follows(int w, int h, int memory, string model, bool low, string quality, MemLevel level)
    {
        var host = new GameTestHost(new GameTestHost.Options
        {
            Screen = new ScreenInfo { width = w, height = h },
            Device = new DeviceInfo { systemMemorySize = memory, deviceModel = model, qualityLevel = 2 },
        });
        Assert.Equal(low, Performance.IsLowPhone);
        Assert.Equal(quality, QualitySettings.names[QualitySettings.GetQualityLevel()]);
        Assert.Equal(level, Performance.memLevel);
        Assert.True(host.Log.Contains("width: " + w + ", height:" + h));
        // Shrinking the screen afterwards would qualify as low if it were examined again, so an
        // unchanged answer shows the result is kept.
        host.Runtime.Screen.width = 200;
        Assert.Equal(low, Performance.IsLowPhone);
    }

    /// <summary>
    /// With Auto the renderer's name decides, and an empty name counts as capable. An explicit
    /// choice wins both ways: Full overrides a software renderer, and Low applies to a hardware
    /// one.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsLevel.Auto, true)]
    [InlineData("Mesa softpipe", GraphicsLevel.Auto, true)]
    [InlineData("Google SwiftShader", GraphicsLevel.Auto, true)]
    [InlineData("GDI Generic", GraphicsLevel.Auto, true)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", GraphicsLevel.Auto, false)]
    [InlineData("", GraphicsLevel.Auto, false)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsLevel.Full, false)]
    [InlineData("AMD Radeon RX 6600", GraphicsLevel.Low, true)]
    public void A_software_renderer_or_the_users_choice_lowers_the_drawing_but_not_the_sound(string renderer, GraphicsLevel choice, bool low)
    {
        new GameTestHost(new GameTestHost.Options
        {
            Screen = new ScreenInfo { width = 1080, height = 1920 },
            Device = new DeviceInfo { systemMemorySize = 3000, graphicsDeviceName = renderer, graphicsLevel = choice },
        });
        Assert.Equal(low, Performance.IsLowGraphics);
        // Low graphics must leave this flag off, since the two are separate and only drawing
        // should be reduced.
        Assert.False(Performance.IsLowPhone);
        Assert.Equal(low ? "Fast" : "Good", QualitySettings.names[QualitySettings.GetQualityLevel()]);
    }

    [Fact]
    public void The_special_model_lists_switch_their_flags_only()
    {
        // One model string matches both lists, so both flags are checked at once, along with the
        // low flag staying off.
        new GameTestHost(new GameTestHost.Options { Device = new DeviceInfo { deviceModel = "HTC One X SM-T210" } });
        Assert.True(Performance.IsShadowSpec);
        Assert.True(Performance.IsSkyboxSpec);
        Assert.False(Performance.IsLowPhone);
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(4000, true)]
    public void Objects_marked_for_weak_devices_go_before_their_first_frame(int memory, bool kept)
    {
        var host = new GameTestHost(new GameTestHost.Options { Device = new DeviceInfo { systemMemorySize = memory } });
        EngineScenes.RegisterScene("Props", () =>
        {
            var props = new GameObject("props");
            var child = new GameObject("flag");
            child.transform.SetParent(props.transform);
            // The child is inactive, so finding it by path also shows that a kept object retains
            // its hidden children.
            child.SetActive(false);
            props.AddComponent<DestroyInLowPhone>();
        });
        host.LoadScene("Props");
        // Looked up right after loading, with no extra step, so removal must already have
        // happened.
        GameObject found = GameObject.Find("props");
        Assert.Equal(kept, found is not null);
        if (kept) Assert.NotNull(GameObject.Find("props/flag"));
    }
}
