/*
 * Checks the pool water's wave offsets, its choice of mode, and the images it renders for a
 * camera. The offset tests call the static WaveOffsets with plain numbers. The others build a
 * Pool, which loads the freestyle scene and swaps the water's renderPass for a recorder, so that
 * RenderImages can be judged by the passes it asks for. Mode tests also read the keywords in
 * WaterKeywords.Current, which RenderImages has to set first.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Aquatics;

public class WaterTests
{
    /// <summary>
    /// The times run from zero through thirty days of seconds (2,592,000) to a billion, passed as
    /// double so that large values keep their fraction. Both bounds are inclusive because a tie
    /// gives exactly a half.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(123.456)]
    [InlineData(86400.0 * 30)]
    [InlineData(1e9)]
    public void The_wave_offsets_stay_within_a_half_for_any_time(double t)
    {
        Vector4 speed = WaterTest.DefaultWaveSpeed;
        float s = WaterTest.DefaultWaveScale;
        Vector4 offset = WaterTest.WaveOffsets(speed, new Vector4(s, s, 0.4f * s, 0.45f * s), t);
        foreach (float v in new[] { offset.x, offset.y, offset.z, offset.w }) Assert.InRange(v, -0.5f, 0.5f);
    }

    [Fact]
    public void The_remainder_is_to_the_nearest_whole_with_ties_to_even()
    {
        // With speed and time at 1 the products equal the scales. 0.7 is nearest to 1 and leaves
        // -0.3; 2.5 ties to the even 2 and leaves 0.5; 1.5 ties to the even 2 and leaves -0.5;
        // 0.25 is nearest to 0 and stays. A remainder rounded down would give 0.7 for the first
        // and 0.5 for the third.
        Vector4 offset = WaterTest.WaveOffsets(new Vector4(1f, 1f, 1f, 1f), new Vector4(0.7f, 2.5f, 1.5f, 0.25f), 1.0);
        Assert.Equal(-0.3f, offset.x, 4);
        Assert.Equal(0.5f, offset.y, 4);
        Assert.Equal(-0.5f, offset.z, 4);
        Assert.Equal(0.25f, offset.w, 4);
    }

    sealed class Pool
    {
        public readonly GameTestHost Game;
        public readonly WaterTest Water;
        public readonly Material Material;
        public readonly Camera Camera;
        public readonly List<WaterTest.Pass> passes = new();

        /// <summary>
        /// The renderer name and level go in through the device options when the host is made,
        /// before the scene loads. The tag is written to the shared material after the first frame,
        /// so it takes effect for a later RenderImages call.
        /// </summary>
        public Pool(string tag, string renderer = "", GraphicsLevel level = GraphicsLevel.Auto)
        {
            Game = new GameTestHost(new GameTestHost.Options { Device = new DeviceInfo { graphicsDeviceName = renderer, graphicsLevel = level } });
            GlobalData.Init();
            GlobalData.Current = GlobalData.GetSportId(Sport.FreeStyle);
            Game.LoadScene(FreeStyleScene.Name);
            Game.Step();
            Water = EngineObject.FindObjectOfType<WaterTest>();
            Material = Water.GetComponent<Renderer>().sharedMaterial;
            Material.SetOverrideTag(WaterTest.ModeTag, tag);
            Camera = Camera.main;
            // Records the kind of each pass in place of drawing it, so the list's count is the
            // number of images asked for.
            Water.renderPass = (_, _, pass, _) => passes.Add(pass);
        }
    }

    /// <summary>
    /// A refractive water takes three passes, a reflective one takes one and a simple one none.
    /// SetUiWater lowers the wanted mode to Reflective, which cuts a Refractive tag down but leaves
    /// a Reflective one as it is; an empty tag counts as Simple.
    /// </summary>
    [Theory]
    [InlineData("Refractive", false, WaterTest.WaterMode.Refractive, 3, WaterKeywords.Refractive)]
    [InlineData("Reflective", false, WaterTest.WaterMode.Reflective, 1, WaterKeywords.Reflective)]
    [InlineData("Refractive", true, WaterTest.WaterMode.Reflective, 1, WaterKeywords.Reflective)]
    [InlineData("", false, WaterTest.WaterMode.Simple, 0, WaterKeywords.Simple)]
    [InlineData("Reflective", true, WaterTest.WaterMode.Reflective, 1, WaterKeywords.Reflective)]
    public void The_mode_is_the_lower_of_the_material_s_and_the_wanted_one(string tag, bool uiWater, WaterTest.WaterMode mode, int renders, string keyword)
    {
        var pool = new Pool(tag);
        if (uiWater) pool.Water.SetUiWater();
        pool.Water.RenderImages(pool.Camera);
        Assert.Equal(mode, pool.Water.GetWaterMode());
        Assert.Equal(renders, pool.passes.Count);
        WaterKeywords keywords = WaterKeywords.Current;
        // Exactly the expected mode keyword may be on; the other two must be off.
        foreach (string k in new[] { WaterKeywords.Simple, WaterKeywords.Reflective, WaterKeywords.Refractive })
            Assert.Equal(k == keyword, keywords.IsEnabled(k));
        Assert.True(keywords.IsEnabled(WaterKeywords.GerstnerOn));
        Assert.False(keywords.IsEnabled(WaterKeywords.GerstnerOff));
    }

    /// <summary>
    /// The tag is Refractive throughout, so only the device can lower the mode. Auto goes by the
    /// renderer's name and drops the llvmpipe software rasteriser to Reflective; Full and Low
    /// override the name in either direction.
    /// </summary>
    [Theory]
    [InlineData("AMD Radeon RX 6600", GraphicsLevel.Auto, WaterTest.WaterMode.Refractive, 3)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsLevel.Auto, WaterTest.WaterMode.Reflective, 1)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", GraphicsLevel.Full, WaterTest.WaterMode.Refractive, 3)]
    [InlineData("AMD Radeon RX 6600", GraphicsLevel.Low, WaterTest.WaterMode.Reflective, 1)]
    public void The_graphics_level_chooses_the_water_s_mode_and_the_full_level_draws_all_three_images(
        string renderer, GraphicsLevel level, WaterTest.WaterMode mode, int renders)
    {
        var pool = new Pool("Refractive", renderer, level);
        pool.Water.RenderImages(pool.Camera);
        Assert.Equal(mode, pool.Water.GetWaterMode());
        Assert.Equal(renders, pool.passes.Count);
        // The depth texture reaches the material only when all three images are drawn.
        Assert.Equal(renders == 3, pool.Material.GetTexture(WaterTest.DepthTexProperty) is not null);
    }

    [Fact]
    public void The_water_lies_on_the_layer_its_images_leave_out_and_its_mirror_is_a_little_above_it()
    {
        var pool = new Pool("Refractive");
        Assert.Equal(WaterTest.HiddenLayer, pool.Water.gameObject.layer);
        // The main camera must see the water's layer, while both image masks leave it out so the
        // water is not drawn into its own images.
        Assert.NotEqual(0, pool.Camera.cullingMask & (1 << WaterTest.HiddenLayer));
        Assert.Equal(0, pool.Water.ReflectionMask & (1 << WaterTest.HiddenLayer));
        Assert.Equal(0, pool.Water.RefractionMask & (1 << WaterTest.HiddenLayer));
        // Narrowing ReflectLayers to layer 0 gives a reflection mask of 1 and must leave the
        // refraction mask alone, which still holds layer 8.
        pool.Water.ReflectLayers = 1 << 0;
        Assert.Equal(1, pool.Water.ReflectionMask);
        Assert.NotEqual(0, pool.Water.RefractionMask & (1 << 8));
        Assert.Equal(1.07f, pool.Water.MirrorPlaneHeight(1f), 5);
    }

    [Fact]
    public void The_images_are_remade_on_a_size_change_and_named_by_the_component()
    {
        var pool = new Pool("Refractive");
        pool.Water.RenderImages(pool.Camera);
        RenderTexture first = pool.Water.ReflectionTexture;
        Assert.Equal("__WaterReflection" + pool.Water.GetInstanceID(), first.name);
        Assert.Equal(256, first.width);
        // A second render at an unchanged size must reuse the texture; only the new TextureSize
        // below replaces it.
        pool.Water.RenderImages(pool.Camera);
        Assert.Same(first, pool.Water.ReflectionTexture);
        pool.Water.TextureSize = 128;
        pool.Water.RenderImages(pool.Camera);
        Assert.NotSame(first, pool.Water.ReflectionTexture);
        Assert.Equal(128, pool.Water.RefractionTexture.width);
        Assert.Equal(128, pool.Water.DepthTexture.height);
        Assert.Same(pool.Water.ReflectionTexture, pool.Material.GetTexture(WaterTest.ReflectionTexProperty));
    }

    /// <summary>
    /// The first pass throws out of RenderImages, which must still reset insideWater on the way.
    /// The counting delegate then proves the recovery: all three passes run again.
    /// </summary>
    [Fact]
    public void A_render_that_fails_still_clears_the_guard_so_the_next_frame_draws_again()
    {
        var pool = new Pool("Refractive");
        pool.Water.renderPass = (_, _, _, _) => throw new InvalidOperationException("lost device");
        Assert.Throws<InvalidOperationException>(() => pool.Water.RenderImages(pool.Camera));
        Assert.False(WaterKeywords.Current.insideWater);
        int passes = 0;
        pool.Water.renderPass = (_, _, _, _) => passes++;
        pool.Water.RenderImages(pool.Camera);
        Assert.Equal(3, passes);
    }

    [Fact]
    public void The_wave_offsets_move_with_the_frames()
    {
        var pool = new Pool("Refractive");
        Vector4 before = pool.Material.GetVector(WaterTest.WaveOffsetProperty);
        // RenderImages is not called by the test; running the frames must be enough to move the
        // offsets.
        pool.Game.Run(1f);
        Vector4 after = pool.Material.GetVector(WaterTest.WaveOffsetProperty);
        Assert.NotEqual(before, after);
        Assert.Equal(WaterTest.DefaultWaveScale * 0.4f, pool.Material.GetVector(WaterTest.WaveScale4Property).z, 5);
    }
}
