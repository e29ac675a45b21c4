namespace Lanekeep.Client;

/// <summary>The base of a plain object of which the game has one, made on first use. Main thread only.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? _instance;

    public static T Instance => _instance ??= new T();
}
