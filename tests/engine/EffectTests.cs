/*
 * Runs effects from short recipe texts and checks where their particles appear, what a frame
 * allocates and how mistakes are reported. Show turns the layer lines into a recipe with Recipe,
 * registers it and adds an effect that finds it by name. PixelAt then reads colours at offsets
 * from the middle of the screen. The constructor must run first, since it supplies the box shape
 * that the recipes name and the camera that fixes the scale.
 */
using System.Numerics;
using SkiaSharp;

namespace Lanekeep.Engine.Tests;

public sealed class EffectTests : EngineTest
{
    public EffectTests()
    {
        // The texture is given a function that makes its image. FromBitmap copies the pixels of a
        // bitmap that can still change, so the bitmap may be disposed here.
        var white = new Texture(4, 4, () =>
        {
            using var bitmap = new SKBitmap(4, 4);
            bitmap.Erase(SKColors.White);
            return SKImage.FromBitmap(bitmap);
        });
        Resources.Register<Sprite>("effects/shapes/box", new Picture("box", white, SKRect.Create(4, 4), default, 1));

        // 100 canvas units to a world unit.
        Scenes.Add(Camera.Overhead("Camera", new Vector3(0, 10, 0), size: 6.4f));
    }

    [Fact]
    public void AnEffectEndsAndStartsAfreshWhenShownAgain()
    {
        var effect = Show("burst box dir=90 fan=0 speed=2 life=1 color=f00");
        Assert.Equal(1, effect.Require<Effect>().Recipe.Length);
        Host.RunFor(1.1f);
        // At speed 2 the box would be 2.2 units up after 1.1 seconds, which is 220 pixels. Its
        // life of 1 second is over, so the place is black.
        Assert.Equal(SKColors.Black, PixelAt(0, 220));

        effect.SetActive(false);
        effect.SetActive(true);
        effect.Position = Vector3.UnitX;
        // 25 steps are half a second, in which the restarted box rises 1 unit from its new place
        // at x = 1. That is pixel (100, 100).
        Host.Step(25);
        Assert.Equal(SKColors.Red, PixelAt(100, 100));
    }

    [Fact]
    public void AProjectileTurnsWithItsHeadingAndLeavesItsTrailBehind()
    {
        var shot = Show("stream box trail rate=5 life=3 color=00f", "hold box ahead at=1,0 color=f00");
        shot.Position = new Vector3(2, 0, 2);
        // This step leaves a blue box at (2, 2), which has to stay there when the shot moves on.
        Host.Step();
        shot.Position = Vector3.Zero;
        // The shot now looks down the screen. One unit ahead at scale 2 makes two units, hence red
        // at (0, -200).
        shot.Scaled(2).LookAt(-Vector3.UnitZ);
        Host.Step();

        Assert.Equal(SKColors.Blue, PixelAt(200, 200));
        Assert.Equal(SKColors.Red, PixelAt(0, -200));
    }

    [Fact]
    public void OnACanvasAnEffectHasTheFieldsScale()
    {
        Show("hold box at=1,0 color=0f0").At(0, 50).SetParent(Scenes.Add(Canvas.Create("Canvas")));
        Host.Step();
        // One recipe unit to the right becomes FieldScale pixels, and 50 is the height given to
        // the effect. Lime is the full green of 0f0; SKColors.Green is darker.
        Assert.Equal(SKColors.Lime, PixelAt((int)Screen.FieldScale, 50));
    }

    [Fact]
    public void RunningAndDrawingAllocateOnlyTheHandlesOfTheBatches()
    {
        // An upper limit in bytes for one frame, not an exact size.
        const int TwoHandles = 512;
        Show("stream box flat under rate=50 speed=1", "hold box count=3 radius=1 orbit=90");
        Scenes.Add(LightningLine.Create()).Require<LightningLine>().EndAnchor.Position = Vector3.UnitX;
        using var bitmap = new SKBitmap(72, 128);
        using var canvas = new SKCanvas(bitmap);

        long AllocatedByAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            GameLoop.RunFrame(GameTime.FixedStep);
            ScenePainter.Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frame also pays for what is set up once, so its count is ignored.
        AllocatedByAFrame();
        Assert.InRange(AllocatedByAFrame(), 0, TwoHandles);
    }

    [Theory]
    [InlineData("burst box sise=1", "sise")]
    [InlineData("burst box size=big", "big")]
    [InlineData("burst box color=reddish", "reddish")]
    [InlineData("burst box sideways", "sideways")]
    [InlineData("stream box life=0", "life")]
    public void AMistakeNamesItsLine(string layer, string culprit)
    {
        string message = Assert.Throws<RecipeException>(() => Recipe("hold box // fine", layer)).Message;
        Assert.StartsWith("test.fx(3)", message, StringComparison.Ordinal);
        Assert.Contains(culprit, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The indent puts the layers under the heading, so the first parsed line carries them all.
    /// </summary>
    static EffectRecipe Recipe(params string[] layers) =>
        new(RecipeLine.Parse("test.fx", "effect Test\n  " + string.Join("\n  ", layers))[0]);

    static SceneObject Show(params string[] layers)
    {
        Resources.Register(EffectRecipe.Folder + "Test", Recipe(layers));
        return Scenes.Add(Effect.Create("Test"));
    }

    /// <summary>
    /// Here y counts upwards while bitmap rows count downwards, hence the minus: on a screen of 720
    /// by 1280, (0, 220) reads column 360, row 420.
    /// </summary>
    SKColor PixelAt(int x, int y)
    {
        using var frame = Host.Render();
        return frame.GetPixel(frame.Width / 2 + x, frame.Height / 2 - y);
    }
}
