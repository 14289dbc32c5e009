namespace Mellowtail.App;

/// <summary>Shows the first so many of its node's children, such as a costume's stars.</summary>
public sealed class ChildOnOffer : Component
{
    public void SetCount(int count)
    {
        foreach (var (index, child) in Node.Children.Index())
            child.SetActive(index < count);
    }
}
