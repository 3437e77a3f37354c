namespace Vorlandi.Platform;

/// <summary>Sprites and templates registered at resource paths ("Vehicules/r5", "Bomb/3"), loaded by path or by folder.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Template> templates = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Func<Sprite>> spriteFactories = new(StringComparer.Ordinal);

    /// <summary>Registers a sprite at <paramref name="path"/>, replacing any earlier one.</summary>
    public static void Register(string path, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        sprites[path] = sprite;
        Keep(path, sprite);
    }

    /// <summary>Registers a sprite made on first load (for sprites whose size is worked out when they are made).</summary>
    public static void Register(string path, Func<Sprite> factory) => spriteFactories[path] = factory;

    /// <summary>Registers a template at <paramref name="path"/>, replacing any earlier one.</summary>
    public static void Register(string path, Func<GameObject> builder) => templates[path] = new Template(path, builder);

    /// <summary>The sprite at <paramref name="path"/>, or null.</summary>
    public static Sprite? LoadSprite(string path)
    {
        if (sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }
        if (spriteFactories.Remove(path, out var factory))
        {
            sprite = factory();
            sprites[path] = sprite;
            Keep(path, sprite);
            return sprite;
        }
        return null;
    }

    // A picture registered under its own name is one of the game's fixed pictures: the cache may keep it under it.
    private static void Keep(string path, Sprite sprite)
    {
        if (string.Equals(sprite.name, path, StringComparison.Ordinal))
        {
            sprite.CachePath = path;
        }
    }

    /// <summary>The template at <paramref name="path"/>, or null.</summary>
    public static Template? LoadTemplate(string path) => templates.GetValueOrDefault(path);

    /// <summary>Every sprite under <paramref name="folder"/> (sub-folders included), in ordinal order of their paths.</summary>
    public static List<Sprite> LoadAllSprites(string folder)
    {
        var prefix = folder.EndsWith('/') ? folder : folder + "/";
        var paths = new List<string>();
        foreach (var path in sprites.Keys)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                paths.Add(path);
            }
        }
        foreach (var path in spriteFactories.Keys)
        {
            if (path.StartsWith(prefix, StringComparison.Ordinal))
            {
                paths.Add(path);
            }
        }
        paths.Sort(StringComparer.Ordinal);
        var result = new List<Sprite>(paths.Count);
        foreach (var path in paths)
        {
            result.Add(LoadSprite(path)!);
        }
        return result;
    }

    /// <summary>The path of every registered sprite, painted or not, in ordinal order.</summary>
    public static List<string> SpritePaths()
    {
        var paths = new List<string>(sprites.Keys);
        paths.AddRange(spriteFactories.Keys);
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }

    /// <summary>Forgets every registration (a fresh boot).</summary>
    public static void Clear()
    {
        sprites.Clear();
        templates.Clear();
        spriteFactories.Clear();
    }
}
