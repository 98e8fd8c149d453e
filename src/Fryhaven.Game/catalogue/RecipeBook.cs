using System.Collections.Immutable;

namespace Fryhaven.Game.Catalogue;

/// <summary>A product and the item names that make it, in the order in which its bubble stacks their pictures.</summary>
public sealed record Recipe(string Id, params ImmutableArray<string> Items)
{
    /// <summary>Whether these are the recipe's items, in whatever order. No recipe holds an item twice.</summary>
    public bool IsMadeOf(IReadOnlyList<string> items) => items.Count == Items.Length && Items.All(items.Contains);
}

/// <summary>
/// The recipes of one restaurant. Each book is in its restaurant's folder, and its descriptor names it; the catalogue is handed
/// them all as the game is prepared.
/// </summary>
public sealed partial class RecipeBook
{
    readonly ImmutableArray<Recipe> recipes;

    RecipeBook(string noMatch, ImmutableArray<Recipe> recipes) => (NoMatch, this.recipes) = (noMatch, recipes);

    /// <summary>The id of a dish that is no product. Nobody orders it.</summary>
    public string NoMatch { get; }

    /// <summary>Everything that can be ordered, which leaves out the reserved ids that have no items.</summary>
    public IEnumerable<Recipe> Products => recipes.Where(recipe => !recipe.Items.IsEmpty);

    public Recipe? Find(string? productId) => recipes.FirstOrDefault(recipe => recipe.Id == productId);

    /// <summary>The product that these items make, or <see cref="NoMatch"/>.</summary>
    public string Identify(IReadOnlyList<string> items) =>
        recipes.FirstOrDefault(recipe => recipe.IsMadeOf(items))?.Id ?? NoMatch;
}
