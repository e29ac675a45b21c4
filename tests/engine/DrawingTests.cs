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
        Scenes.Add(Sprite(Color.Red, SortingLayers.Shadow));
        Scenes.Add(Sprite(Color.Green, SortingLayers.Ground));
        Scenes.Add(Sprite(Color.Yellow, SortingLayers.Basement));
        Assert.Equal(SKColors.Red, Middle());

        Scenes.Add(new SceneObject("Fog").With(new FogOverlay { Sprite = Picture(), Color = Color.Blue }));
        Assert.Equal(SKColors.Blue, Middle());
        Scenes.Add(new SceneObject("Vision").With(new VisionCircle()));
        Assert.Equal(SKColors.Red, Middle());
    }

    [Fact]
    public void ACameraThatDoesNotClearKeepsWhatEarlierFramesDrew()
    {
        var camera = Scenes.Add(Camera.Overhead("Camera", new Vector3(0, 10, 0), size: 6.4f)).Require<Camera>();
        (camera.Background, camera.Clears) = (Color.Blue, false);
        Assert.Equal(SKColors.Blue, Middle());

        var passing = Scenes.Add(Sprite(Color.Red, SortingLayers.Unit));
        Middle();
        passing.DestroyNow();
        Assert.Equal(SKColors.Red, Middle());

        camera.Clears = true;
        Assert.Equal(SKColors.Blue, Middle());
    }

    [Fact]
    public void AnIdleScreenAllocatesNothing()
    {
        var content = new SceneObject("Content").Size(300, 900).With(new StackLayout()).With(
            new SceneObject("Plate").Size(200, 80).With(new Image { Sprite = Square, Color = Color.Red }),
            new SceneObject("Timer").Size(80, 80)
                .With(new Image { Sprite = Picture(), FillFrom = FillFrom.Clockwise, FillAmount = 0.3f }),
            new SceneObject("Text").Size(200, 80).With(new Label { Text = "Idle", OutlineColor = Color.Black }));
        var list = new SceneObject("List").Size(300, 900).With(content)
            .With(new ClipRect(), new ScrollView(content.Rect));
        Scenes.Add(Canvas.Create("Canvas").With(list));
        Scenes.Add(Sprite(Color.Red, SortingLayers.Unit));
        Routines.Delay(100, () => { });
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(bitmap);

        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 5; i++)
            {
                Host.Step();
                ScenePainter.Paint(canvas, SKRect.Create(Screen.Width, Screen.Height));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    static Picture Picture()
    {
        using var white = new SKBitmap(4, 4);
        white.Erase(SKColors.White);
        using var png = white.Encode(SKEncodedImageFormat.Png, 100);
        return new Picture("White", Texture.FromBytes(png.ToArray())!, SKRect.Create(4, 4), new Vector2(2), 2);
    }

    static SceneObject Sprite(Color color, string layer) =>
        new SceneObject(layer).With(new SpriteRenderer { Sprite = Picture(), Color = color, SortingLayer = layer });

    SKColor Middle()
    {
        using var frame = Host.Render();
        return frame.GetPixel(Screen.Width / 2, Screen.Height / 2);
    }
}
