namespace Authoring;

/// <summary>A mesh that is modelled when it is first wanted, and then shared.</summary>
internal sealed class MeshRecipe(Func<Mesh> model) : Asset
{
    public Mesh Mesh => field ??= model();

    /// <summary>An object that draws the mesh, and costs nothing while it is only a blueprint.</summary>
    public SceneObject Drawn(string name, Material material, bool castsShadows = true) =>
        Make(name)
            .With(
                new MeshRenderer { SharedMaterial = material, CastsShadows = castsShadows },
                new Maker { recipe = this }
            );

    private sealed class Maker : Component
    {
        [Authored]
        public MeshRecipe recipe = null!;

        protected override void OnCreate() => SceneObject.RequireComponent<MeshRenderer>().Mesh = recipe.Mesh;
    }
}
