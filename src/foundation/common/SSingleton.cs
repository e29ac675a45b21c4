namespace SCommon;

/// <summary>Gives a class one shared instance, created on first use by whichever thread comes first.</summary>
public abstract class SSingleton<T> where T : class, new()
{
    static T? s_Instance;
    static object? s_Lock;

    public static T Instance => LazyInitializer.EnsureInitialized(ref s_Instance, ref s_Lock, static () => new T());
}
