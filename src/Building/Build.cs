namespace Building;

/// <summary>The words in which scenes and blueprints are written. Everything made here is a blueprint until loaded.</summary>
public static partial class Build
{
    public static SceneObject Make(string name) => SceneObject.Blueprint(name);

    public static MeshRenderer Mesh(Mesh mesh, Material material, bool castsShadows = true) =>
        new()
        {
            Mesh = mesh,
            SharedMaterial = material,
            CastsShadows = castsShadows,
        };

    extension(SceneObject target)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                target.AddComponent(component);
            return target;
        }

        /// <summary>Adds a component and names it, for another part of the blueprint to refer to.</summary>
        public SceneObject With<T>(T component, out T named)
            where T : Component => target.With(named = component);

        /// <summary>Names the object, for another part of the blueprint to refer to.</summary>
        public SceneObject As(out SceneObject named) => named = target;

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Transform.SetParent(target.Transform, keepWorldPlacement: false);
            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position) => target.Also(made => made.Transform.LocalPosition = position);

        public SceneObject Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
            target.Also(made => made.Transform.LocalEulerAngles = new Vector3(pitch, yaw, roll));

        public SceneObject Scaled(float scale) => target.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z) =>
            target.Also(made => made.Transform.LocalScale = new Vector3(x, y, z));

        public SceneObject Tagged(string tag) => target.Also(made => made.Tag = tag);

        /// <summary>Puts the object, and all that it holds by now, on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var part in target.FindAllInChildren<Transform>(includeInactive: true))
                part.SceneObject.Layer = layer;
            return target;
        }

        public SceneObject Inactive() => target.Also(made => made.SetActive(false));

        public SceneObject Also(Action<SceneObject> change)
        {
            change(target);
            return target;
        }
    }
}
