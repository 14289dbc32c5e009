namespace Mellowtail.App;

/// <summary>Gives its node's label the text of a key on every activation, since a pool outlives a change of language.</summary>
public sealed class PooledText(string stringBagKey) : Component
{
    protected override void OnEnable() => Node.Require<Label>().Text = Texts.Get(stringBagKey);
}
