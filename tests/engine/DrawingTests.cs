/*
 * Checks what ends up on the screen by rendering whole frames through Host and looking at their
 * pixels. Most tests build a scene with Picture and Sprite and then read a single pixel with
 * Middle. The cache test compares two complete frames instead, and the idle test counts the bytes
 * allocated while frames are stepped and painted. The pictures are plain white, so the tint alone
 * decides which colour a pixel shows.
 */
using System.Numerics;
using SkiaSharp;

namespace Lanekeep.Engine.Tests;

public class DrawingTests : EngineTest
{
    static readonly Plate Square = new(Color.White);

    [Fact]
    public void TheWorldIsDrawnByLayerAndVisionCutsThroughTheFog()
    {
        Scenes.Add(Camera.Overhead("Camera", new Vector3(0, 10, 0), size: 6.4f));
        // Red is added first and still covers green and yellow, so the layer decides what is in
        // front and not the order of adding.
        Scenes.Add(Sprite(Color.Red, SortingLayers.Shadow));
        Scenes.Add(Sprite(Color.Green, SortingLayers.Ground));
        Scenes.Add(Sprite(Color.Yellow, SortingLayers.Basement));
        Assert.Equal(SKColors.Red, Middle());

        Scenes.Add(new SceneObject("Fog").With(new FogOverlay { Sprite = Picture(), Color = Color.Blue }));
        Assert.Equal(SKColors.Blue, Middle());
        // The circle removes the fog at the middle of the screen, where the topmost sprite then
        // shows again.
        Scenes.Add(new SceneObject("Vision").With(new VisionCircle()));
        Assert.Equal(SKColors.Red, Middle());
    }

    [Fact]
    public void CachedWidgetsLookAsIfDrawnAfreshAfterEveryKindOfChange()
    {
        var cache = new WidgetCache();
        var image = new Image { Sprite = Picture(), Color = Color.Red };
        var label = new Label { Text = "12" };
        var group = new Group();
        Scenes.Add(Canvas.Create("Canvas").With(new SceneObject("Tray").Size(400, 400).With(cache).With(
            new SceneObject("Ground").Stretch().With(new Image { Sprite = Square, Color = Color.Blue }),
            new SceneObject("Card").Size(100, 100).With(image, group),
            new SceneObject("Count").Size(100, 40).With(label))));
        // The changes run in this order on the same widgets and add up. The overlay needs the
        // material that the change before it sets, so those two cannot be swapped.
        Action[] changes =
        [
            () => label.Text = "345",
            () => image.FillAmount = 0.5f,
            () => image.Rect.AnchoredPosition = new Vector2(100, 100),
            () => image.Material = new Material("Grey") { EffectAmount = 1 },
            () => image.Material!.Overlay = Color.Green,
            () => group.Alpha = 0,
            () => label.SetActive(false),
        ];

        Assert.All(changes, change =>
        {
            // Brings the cache up to date with the state before the change, so that the next frame
            // has to patch it and cannot start from nothing.
            Host.Render().Dispose();
            change();
            using var patched = Host.Render();
            // With the cache off, the same state is drawn directly, which gives the frame to
            // compare with. It must be on again before the next change, or that one would test
            // nothing.
            cache.Enabled = false;
            using var afresh = Host.Render();
            cache.Enabled = true;
            Assert.True(patched.GetPixelSpan().SequenceEqual(afresh.GetPixelSpan()));
        });
    }

    [Fact]
    public void ACameraThatDoesNotClearKeepsWhatEarlierFramesDrew()
    {
        var camera = Scenes.Add(Camera.Overhead("Camera", new Vector3(0, 10, 0), size: 6.4f)).Require<Camera>();
        (camera.Background, camera.Clears) = (Color.Blue, false);
        Assert.Equal(SKColors.Blue, Middle());

        var passing = Scenes.Add(Sprite(Color.Red, SortingLayers.Unit));
        // Rendered only for its effect: red gets into the kept picture and stays there after the
        // sprite is gone.
        Middle();
        passing.DestroyNow();
        Assert.Equal(SKColors.Red, Middle());

        camera.Clears = true;
        Assert.Equal(SKColors.Blue, Middle());
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        // The scene mixes a layout, a partly filled image, outlined text, clipping, scrolling and
        // a sprite, so an allocation in the idle path of one of them shows up in the sum.
        var content = new SceneObject("Content").Size(300, 900).With(new StackLayout()).With(
            new SceneObject("Plate").Size(200, 80).With(new Image { Sprite = Square, Color = Color.Red }),
            new SceneObject("Timer").Size(80, 80)
                .With(new Image { Sprite = Picture(), FillFrom = FillFrom.Clockwise, FillAmount = 0.3f }),
            new SceneObject("Text").Size(200, 80).With(new Label { Text = "Idle", OutlineColor = Color.Black }));
        var list = new SceneObject("List").Size(300, 900).With(content)
            .With(new ClipRect(), new ScrollView(content.Rect));
        Scenes.Add(Canvas.Create("Canvas").With(list));
        Scenes.Add(Sprite(Color.Red, SortingLayers.Unit));
        // A delay of 100 seconds outlasts the ten frames of 0.02 seconds each, so a waiting
        // routine is part of what is measured.
        Routines.Delay(100, () => { });
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);

        // The first round pays for what happens once, such as compiling methods and filling
        // caches. Only the second round has to come out at zero.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            // This counts managed bytes of the current thread only; native memory and the work of
            // other threads do not appear in it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 5; i++)
            {
                Host.Step();
                ScenePainter.Paint(canvas, SKRect.Create(Screen.Width, Screen.Height));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void ARequestedPictureIsDrawnWhetherOrNotASceneChangeReleasedItMeanwhile()
    {
        var picture = Picture();
        Scenes.Register("Empty", () => []);
        BackgroundDecoder.IsEnabled = true;
        try
        {
            // The same picture is requested again in each round and then meets no, one or two
            // scene changes before it is drawn.
            for (int changes = 0; changes < 3; changes++)
            {
                BackgroundDecoder.Request(picture);
                for (int i = 0; i < changes; i++)
                    Host.Load("Empty");

                Scenes.Add(new SceneObject("Red").With(new SpriteRenderer { Sprite = picture, Color = Color.Red }));
                Assert.Equal(SKColors.Red, Middle());
            }
        }
        finally
        {
            // The switch is static and would stay on for the tests that follow, even when an
            // assertion above fails.
            BackgroundDecoder.IsEnabled = false;
        }
    }

    /// <summary>
    /// Goes through PNG bytes, so the texture has something to decode. ToArray copies them, which
    /// lets the bitmap and the encoded data be disposed on return.
    /// </summary>
    static Picture Picture()
    {
        using var white = new SKBitmap(4, 4);
        white.Erase(SKColors.White);
        using var png = white.Encode(SKEncodedImageFormat.Png, 100);
        return new Picture("White", Texture.FromBytes(png.ToArray())!, SKRect.Create(4, 4), new Vector2(2), 2);
    }

    static SceneObject Sprite(Color color, string layer) =>
        new SceneObject(layer).With(new SpriteRenderer { Sprite = Picture(), Color = color, SortingLayer = layer });

    /// <summary>
    /// Renders a new frame on each call, so calling it also changes what a camera that does not
    /// clear has kept.
    /// </summary>
    SKColor Middle()
    {
        using var frame = Host.Render();
        return frame.GetPixel(Screen.Width / 2, Screen.Height / 2);
    }
}
