namespace Lanekeep.Engine;

/// <summary>A mistake in a recipe. The message has the form that build logs and editors link to the line.</summary>
public sealed class RecipeException(string place, string problem) : Exception($"{place}: error RECIPE: {problem}.");
