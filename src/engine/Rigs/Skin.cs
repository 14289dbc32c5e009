namespace Mellowtail.Engine;

/// <summary>Pictures for some of a rig's slots. A slot may have variants that clips switch between.</summary>
public sealed class Skin
{
    private readonly Dictionary<(string Slot, string? Variant), Attachment> m_attachments = [];

    /// <summary>One skin of several. A later skin replaces everything that an earlier one has in the same slot.</summary>
    public static Skin Merge(params IEnumerable<Skin> skins)
    {
        var merged = new Skin();
        foreach (var skin in skins)
        {
            var slots = skin.m_attachments.Keys.Select(key => key.Slot).ToHashSet();
            foreach (var covered in merged.m_attachments.Keys.Where(key => slots.Contains(key.Slot)).ToList())
                merged.m_attachments.Remove(covered);
            foreach (var (key, attachment) in skin.m_attachments)
                merged.m_attachments[key] = attachment;
        }
        return merged;
    }

    /// <param name="picture">Null empties the slot, as a hood hides the ears.</param>
    /// <param name="center">The picture's centre, from the slot's bone.</param>
    public Skin With(string slot, Picture? picture, Vector2 center = default, string? variant = null)
    {
        m_attachments[(slot, variant)] = new Attachment(picture, center);
        Version++;
        return this;
    }

    /// <summary>The picture that the skin shows in a slot, or null when it shows none there.</summary>
    public Picture? PictureIn(string slot, string? variant = null) => Find(slot, variant).Picture;

    /// <summary>Counts the changes, so that a texture made from the skin knows when it is stale.</summary>
    internal int Version { get; private set; }

    /// <summary>Every picture that the skin can show, variants included.</summary>
    internal IEnumerable<Picture> Pictures => m_attachments.Values.Select(a => a.Picture).OfType<Picture>();

    internal Attachment Find(string slot, string? variant) =>
        m_attachments.TryGetValue((slot, variant), out var attachment)
            ? attachment
            : m_attachments.GetValueOrDefault((slot, null));

    internal readonly record struct Attachment(Picture? Picture, Vector2 Center);
}
