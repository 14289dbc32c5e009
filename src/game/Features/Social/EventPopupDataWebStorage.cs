using VQCore.Data;

namespace Mellowtail.Features;

/// <summary>The notices of one downloaded notice document, by id in document order.</summary>
public sealed class EventPopupDataWebStorage
{
    /// <exception cref="PListException">An id is not a number, or a notice lacks a key or holds a value of another kind.</exception>
    public EventPopupDataWebStorage(PList document) => Load(document);

    public IReadOnlyDictionary<int, EventPopupData> EventPopupDataDict { get; private set; } =
        new Dictionary<int, EventPopupData>();

    private void Load(PList document) =>
        EventPopupDataDict = document.ToRows((_, entry) => EventPopupData.LoadFromPlist(entry));
}
