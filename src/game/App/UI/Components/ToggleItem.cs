namespace Mellowtail.App;

/// <summary>Gives a toggle an id, and a second mark that does not follow its value.</summary>
public sealed class ToggleItem(int id, Node? additionalCheckObject = null) : Component
{
    public int ID { get; } = id;
    public Toggle toggle => Node.Require<Toggle>();

    public void SetAdditionalCheckObject(bool isOn) => additionalCheckObject?.SetActive(isOn);
}
