namespace Mellowtail.Engine;

/// <summary>A line of a recipe: the word that says what it is, and the words after that.</summary>
internal sealed record RecipeLine(RecipeWord Key, List<RecipeWord> Values)
{
    public RecipeWord Single => Exactly(1)[0];

    public List<RecipeWord> Exactly(int count) =>
        Values.Count == count ? Values : throw Key.Invalid($"takes {count} value(s), not {Values.Count}");

    public List<RecipeWord> UpTo(int count) =>
        Values.Count > 0 && Values.Count <= count ? Values : throw Key.Invalid($"takes 1 to {count} values");
}
