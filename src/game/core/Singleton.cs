namespace Crunchway.Core;

/// <summary>The base of the managers: one of each, made on first use through a public or private constructor.</summary>
public abstract class Singleton<T> where T : class
{
    private static T? instance;

    public static T Instance => instance ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
