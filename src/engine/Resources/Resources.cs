namespace Mellowtail.Engine;

/// <summary>The running world's built-in resources.</summary>
public static class Resources
{
    /// <summary>The resource at a path, or null when there is none of that kind.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Current.Services.Resources.Find(path) as T;

    /// <summary>Like <see cref="Load{T}"/>, for a resource that must exist.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} \"{path}\".");

    public static Picture Picture(string path) => Require<Picture>(path);

    /// <summary>Frees, after the next drawn frame, the textures that it does not show. They are made again when needed.</summary>
    public static void UnloadUnused() => World.Current.UnloadRequests++;

    /// <summary>
    /// Has the painter rasterise these pictures ahead of their first showing, a few each frame in the time that drawing
    /// leaves, so that the frame which first shows one does not stall. Replaces whatever was still waiting.
    /// </summary>
    public static void Prepare(IEnumerable<Picture> pictures) =>
        World.Current.PicturesToPrepare = pictures.GetEnumerator();
}
