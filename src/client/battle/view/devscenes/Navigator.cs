namespace Lanekeep.Client;

/// <summary>Lets a button switch scenes.</summary>
public sealed class Navigator : Component
{
    /// <param name="level">The scene's place in <see cref="Scenes.Names"/>.</param>
    public void NavigateTo(int level) => Scenes.Load(level);
}
