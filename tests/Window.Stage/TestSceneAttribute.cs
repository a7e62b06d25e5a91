using System.Reflection;

namespace WindowStage;

/// <summary>Marks a static method that builds a scene's roots; the scene takes the method's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class TestSceneAttribute : Attribute
{
    public static void RegisterAll()
    {
        foreach (var method in Assembly.GetExecutingAssembly().GetTypes().SelectMany(type => type.GetMethods()))
            if (method.IsDefined(typeof(TestSceneAttribute)))
                Stage.Register(method.Name, method.CreateDelegate<Func<IEnumerable<SceneObject>>>());
    }
}
