namespace Mellowtail.Engine;

/// <summary>A heading such as <c>effect pop</c>, and the lines under it.</summary>
internal sealed record Recipe(RecipeKind Kind, RecipeWord Name)
{
    public List<RecipeLine> Lines { get; } = [];
}
