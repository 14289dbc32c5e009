namespace Mellowtail.App;

/// <summary>Gives its node's label the text of a key, once, when the node is first shown.</summary>
public sealed class StringBagElement(string stringBagKey) : Component
{
    public string StringBagKey { get; set; } = stringBagKey;

    public string GetString() => Texts.Get(StringBagKey);

    public void LoadFromStringBag() => Node.Get<Label>()?.Text = GetString();

    protected override void OnStart() => LoadFromStringBag();
}
