namespace Brambleworks.Bake.Sound;

/// <summary>A heading, which gives a kind and a name, and the indented lines below it.</summary>
sealed record Recipe(RecipeLine Heading, List<RecipeLine> Body)
{
    public string Kind { get; } = Heading.Word(0, "the kind");

    public string Name { get; } = Heading.Word(1, "the name");

    /// <summary>Whether it only serves other recipes, and makes no file of its own.</summary>
    public bool IsIngredient => Kind is "part" or "phrase" or "figure";

    /// <summary>Chance depends on the name alone, so that editing one recipe leaves the others as they were.</summary>
    public int Seed => Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
