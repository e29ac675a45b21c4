namespace Lanekeep.Engine;

/// <summary>Something that can be destroyed while references to it remain. Its plain fields stay readable.</summary>
public interface IMortal
{
    bool IsAlive { get; }
}

public static class Mortals
{
    /// <summary>The thing itself, or null once it is destroyed: <c>screen.OrNull()?.refresh()</c>.</summary>
    public static T? OrNull<T>(this T? mortal) where T : class, IMortal => mortal is { IsAlive: true } ? mortal : null;
}
