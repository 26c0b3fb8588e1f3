namespace Ruvelle.Engine.Assets;

/// <summary>Builds the root objects of a scene.</summary>
internal sealed record SceneRecipe(Func<IEnumerable<SceneObject>> BuildRoots);
