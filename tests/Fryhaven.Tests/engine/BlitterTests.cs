using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fryhaven.Tests;

public sealed class BlitterTests : EngineTest
{
    /// <summary>Whether the blitter draws eight pixels at a time, which the game never turns and these tests do.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "inLanes")]
    static extern ref bool InLanes([UnsafeAccessorType("Fryhaven.Engine.Blitter, Fryhaven.Engine")] object? blitter);

    [Theory]
    [InlineData(0f, 1f, 255, false, null)]
    [InlineData(0f, 1.07f, 200, true, "#ffd25e")]
    [InlineData(3f, 1f, 255, false, null)]
    [InlineData(-17f, 1f, 255, true, null)]
    [InlineData(90f, 1f, 128, false, null)]
    [InlineData(200f, 1.6f, 255, false, null)]
    [InlineData(33f, 0.55f, 40, true, null)]
    [InlineData(-5f, -1f, 255, false, null)]
    [InlineData(40f, 1f, 255, false, "#ffd25e")]
    [InlineData(-70f, 0.8f, 150, true, "#4080ff")]
    public void A_turned_moved_or_sized_picture_looks_as_the_drawing_library_draws_it(float degrees, float scale, byte alpha, bool isClipped, string? tinted)
    {
        SKColor? tint = tinted is null ? null : SKColor.Parse(tinted);
        using var source = Baked("people/head-fair");
        using var pixels = source.PeekPixels();
        var turn = Matrix3x2.CreateTranslation(-source.Width / 2f, -source.Height / 2f) * Matrix3x2.CreateScale(scale, Math.Abs(scale))
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(150.3f, 140.7f);
        var clip = isClipped ? new SKRectI(90, 60, 190, 170) : new SKRectI(0, 0, 300, 300);

        using var expected = Surface();
        expected.Canvas.ClipRect(clip);
        expected.Canvas.SetMatrix(new SKMatrix(turn.M11, turn.M21, turn.M31, turn.M12, turn.M22, turn.M32, 0, 0, 1));
        using var filter = tint is { } color ? SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate) : null;
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha), ColorFilter = filter };
        expected.Canvas.DrawImage(source, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
        using var drawn = Surface();
        using var target = drawn.PeekPixels();
        Blitter.DrawResampled(target, clip, pixels, turn, alpha, tint: tint);

        using var want = expected.PeekPixels();
        var (largest, changed) = (0, 0);
        for (var y = 0; y < 300; y++)
        {
            for (var x = 0; x < 300; x++)
            {
                var (a, b) = (want.GetPixelColor(x, y), target.GetPixelColor(x, y));
                largest = Math.Max(largest, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
                if (b != Ground) changed++;
                if (!clip.Contains(x, y)) Assert.Equal(Ground, b);
            }
        }
        // The same picture, at most three shades apart where the library rounds otherwise, and a tint rounds once more. A
        // picture only moved or sized the library smooths by sixteenths of a pixel where this does by 256ths, which at a
        // sharp edge comes to as many as eight.
        Assert.InRange(largest, 0, degrees == 0 ? 8 : tint is null ? 3 : 4);
        Assert.InRange(changed, 2000, 300 * 300);
    }

    /// <summary>What the window draws off the main thread as it opens, so that nothing it runs is compiled in the first frame.</summary>
    [Fact]
    public void Each_way_draws_once_on_pixels_of_its_own() => Blitter.DrawEachWayOnce();

    /// <summary>Eight at a time, skipping where the head's rows are empty, against one at a time over every pixel.</summary>
    [Fact]
    public void Eight_pixels_at_a_time_come_out_as_one_at_a_time()
    {
        using var source = Baked("people/head-fair");
        using var pixels = source.PeekPixels();
        var dice = new Random(7);
        foreach (var (degrees, scale, alpha, tint) in new[] { (0f, 1f, 255, SKColors.White), (3f, 1f, 255, SKColors.White), (-1.5f, 1.02f, 255, SKColors.White), (-17f, 1.3f, 255, SKColors.White),
            (90f, 1f, 128, SKColors.White), (200f, 0.7f, 40, new SKColor(0xff, 0xf0, 0x9a)), (0.4f, 2.5f, 200, new SKColor(0x40, 0x80, 0xff)) })
        {
            var turn = Matrix3x2.CreateTranslation(-source.Width / 2f, -source.Height / 2f) * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(degrees * MathF.PI / 180) * Matrix3x2.CreateTranslation(150.3f, 140.7f);
            var ground = EveryKindOfGround(dice);
            var (one, eight) = (Drawn(false), Drawn(true));
            Assert.Equal(one, eight);
            Assert.NotEqual(ground, one);

            uint[] Drawn(bool inLanes)
            {
                using var surface = Surface();
                using var target = surface.PeekPixels();
                ground.CopyTo(target.GetPixelSpan<uint>());
                InLanes(null) = inLanes;
                try
                {
                    Blitter.DrawResampled(target, new SKRectI(13, 7, 291, 277), pixels, turn, (byte)alpha,
                        inLanes ? Blitter.DrawnRows(pixels) : null, tint);
                }
                finally
                {
                    InLanes(null) = System.Runtime.Intrinsics.X86.Avx2.IsSupported;
                }
                return target.GetPixelSpan<uint>().ToArray();
            }
        }
    }

    /// <summary>
    /// On whole pixels, eight at a time or one, skipping where the head's rows are empty and copying their opaque
    /// stretches, a picture comes out as the smooth drawing draws it there over every pixel: it does not change when a
    /// gliding picture comes to rest. The clip cuts the opaque stretches at either side.
    /// </summary>
    [Fact]
    public void A_picture_on_whole_pixels_is_drawn_as_it_is_smoothly_there()
    {
        using var source = Baked("people/head-fair");
        using var pixels = source.PeekPixels();
        var opaqueRows = Blitter.OpaqueRows(pixels);
        Assert.NotNull(opaqueRows);
        var (dice, clip) = (new Random(11), new SKRectI(13, 7, 291, 277));
        foreach (var (at, alpha, tint) in new[] { (new SKPointI(40, 30), 255, SKColors.White),
            (new SKPointI(-20, 150), 255, SKColors.White), (new SKPointI(230, 60), 255, SKColors.White),
            (new SKPointI(-20, 150), 128, SKColors.White), (new SKPointI(170, -9), 200, new SKColor(0x40, 0x80, 0xff)) })
        {
            var ground = EveryKindOfGround(dice);
            var smooth = Drawn(target => Blitter.DrawResampled(target, clip, pixels, Matrix3x2.CreateTranslation(at.X, at.Y), (byte)alpha, tint: tint));
            Assert.NotEqual(ground, smooth);
            foreach (var inLanes in new[] { true, false })
            {
                InLanes(null) = inLanes;
                try
                {
                    Assert.Equal(smooth, Drawn(target => Blitter.DrawAligned(target, clip, pixels, at, (byte)alpha, Blitter.DrawnRows(pixels), tint)));
                    Assert.Equal(smooth, Drawn(target =>
                        Blitter.DrawAligned(target, clip, pixels, at, (byte)alpha, Blitter.DrawnRows(pixels), tint, opaqueRows)));
                }
                finally
                {
                    InLanes(null) = System.Runtime.Intrinsics.X86.Avx2.IsSupported;
                }
            }

            uint[] Drawn(Action<SKPixmap> draw)
            {
                using var surface = Surface();
                using var target = surface.PeekPixels();
                ground.CopyTo(target.GetPixelSpan<uint>());
                draw(target);
                return target.GetPixelSpan<uint>().ToArray();
            }
        }
    }

    /// <summary>
    /// Each row's longest opaque stretch is found wherever it lies, and a row or a picture whose stretches are too short to
    /// pay for copying has none.
    /// </summary>
    [Fact]
    public void Only_the_longest_opaque_stretch_of_a_row_long_enough_to_pay_is_kept()
    {
        const uint Solid = 0xff2050a0, Faint = 0x80102850;
        var rows = new uint[3][];
        rows[0] = [.. Enumerable.Repeat(0u, 5), .. Enumerable.Repeat(Solid, 40), Faint, .. Enumerable.Repeat(Solid, 50), .. Enumerable.Repeat(0u, 5)];
        rows[1] = [.. Enumerable.Repeat(Faint, 3), .. Enumerable.Repeat(Solid, 31), .. Enumerable.Repeat(Faint, 67)];
        rows[2] = [.. Enumerable.Repeat(Solid, 101)];
        Assert.Equal([5 + 40 + 1, 5 + 40 + 1 + 50, 0, 0, 0, 101], Opaque(rows));
        Assert.Null(Opaque([rows[1]]));

        static ushort[]? Opaque(uint[][] rows)
        {
            var all = rows.SelectMany(row => row).ToArray();
            var handle = GCHandle.Alloc(all, GCHandleType.Pinned);
            try
            {
                var pixels = new Raster(handle.AddrOfPinnedObject(), rows[0].Length, rows.Length, rows[0].Length,
                    SKColorType.Bgra8888, SKAlphaType.Premul);
                return Blitter.OpaqueRows(pixels, Blitter.DrawnRows(pixels));
            }
            finally
            {
                handle.Free();
            }
        }
    }

    /// <summary>
    /// A nine-slice stretched to a size between whole pixels, at a place between them, as a swelling button is, goes
    /// straight onto the pixels of a moving frame part by part: it looks as Skia stretches it, but for the sixteenths in
    /// which Skia smooths, rounded twice over, which at a sharp edge come to some ten levels; so does one too narrow for
    /// its corners, which shrink, and one that stays put, kept stretched.
    /// </summary>
    [Theory]
    [InlineData(423.6f, 251.3f, false)]
    [InlineData(61.4f, 300.2f, false)]
    [InlineData(423.6f, 251.3f, true)]
    public void A_nine_slice_stretched_in_a_moving_frame_looks_as_the_drawing_library_stretches_it(float width, float height, bool staysPut)
    {
        var stretched = Scene.AddChild("stretched", size: Space.Size).Add(new Stretched(new(width, height), staysPut));
        var bySkia = Painted();
        stretched.IsStraight = true;
        var straight = Painted();
        var (largest, shown) = (0, 0);
        for (var i = 0; i < straight.Length; i++)
        {
            var (a, b) = (straight[i], bySkia[i]);
            largest = Math.Max(largest, new[] { 0, 8, 16, 24 }.Max(shift => Math.Abs((int)(a >> shift & 0xff) - (int)(b >> shift & 0xff))));
            if (a != straight[0]) shown++;
        }
        Assert.InRange(largest, 0, 10);
        Assert.InRange(shown, (int)(width * height * 0.8f), (int)((width + 2) * (height + 2)));

        uint[] Painted()
        {
            using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
            using var pixels = surface.PeekPixels();
            Game.Step();
            Game.Stage.Draw(surface.Canvas, 1280, 720, pixels);
            return pixels.GetPixelSpan<uint>().ToArray();
        }
    }

    /// <summary>
    /// The panel's frame stretched at a place between whole pixels, or kept stretched on whole ones, by Skia or straight
    /// onto the pixels.
    /// </summary>
    sealed class Stretched(Vector2 size, bool staysPut) : Graphic
    {
        public bool IsStraight { get; set; }

        Bake? bake;

        internal override void Ready(Painter painter) => bake ??= ((Sprite)"ui/frame")!.Bakes.For(1, atRest: true);

        public override void Draw(Painter painter)
        {
            var border = ((Sprite)"ui/frame")!.Slice!.Value * bake!.Density;
            var middle = new SKRectI((int)border.X, (int)border.Y, bake.Image.Width - (int)border.Z, bake.Image.Height - (int)border.W);
            painter.Use(staysPut ? Matrix3x2.CreateTranslation(300, 120) : Matrix3x2.CreateTranslation(300.4f, 120.7f));
            var paint = painter.Tinting("#ffe0a0");
            if (IsStraight) painter.DrawStretched(bake, middle, size, paint, staysPut);
            else bake.DrawStretched(painter.Canvas, middle, size, paint, staysPut);
        }
    }

    /// <summary>A ground of every colour and opacity, as the pixels under a picture may be.</summary>
    static uint[] EveryKindOfGround(Random dice)
    {
        var ground = new uint[300 * 300];
        for (var i = 0; i < ground.Length; i++)
        {
            var opacity = (uint)dice.Next(256);
            ground[i] = opacity << 24 | (uint)dice.Next((int)opacity + 1) << 16 | (uint)dice.Next((int)opacity + 1) << 8
                | (uint)dice.Next((int)opacity + 1);
        }
        return ground;
    }

    static readonly SKColor Ground = new(30, 90, 60);

    static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(300, 300));
        surface.Canvas.Clear(Ground);
        return surface;
    }

    static SKImage Baked(Sprite sprite)
    {
        using var drawing = sprite.Record();
        var size = sprite.Size / Space.Pixel;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }
}
