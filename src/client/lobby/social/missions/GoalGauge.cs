namespace Lanekeep.Client;

/// <summary>The bar of a mission or an achievement, which turns green at its goal.</summary>
static class GoalGauge
{
    public static SceneObject Layout(float width, float height, out Image fill, out Label count) =>
        Kit.Bar("Gauge", Plates.BlueFill, width, height, out fill)
            .With(Kit.Label("Count", TextStyle.Body.Sized(height * 0.66f), 0, 0).Stretch(4).Bind(out count));

    public static void Show(Image fill, Label count, int now, int goal)
    {
        var isReached = now >= goal;
        fill.Sprite = isReached ? Plates.GreenFill : Plates.BlueFill;
        fill.FillAmount = isReached ? 1 : (float)now / goal;
        count.Text = $"{now}/{goal}";
    }
}
