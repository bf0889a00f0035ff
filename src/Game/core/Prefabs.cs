using Host;

namespace Game.Core;

/// <summary>Templates by resource path: each is a builder that makes a fresh object tree.</summary>
public static class Prefabs
{
    static readonly Dictionary<string, Func<GameObject>> Builders = new();

    public static void Register(string path, Func<GameObject> build) => Builders[path] = build;

    public static GameObject Instantiate(string path) =>
        Builders.TryGetValue(path, out var build) ? build() : throw new KeyNotFoundException($"no template \"{path}\"");
}
