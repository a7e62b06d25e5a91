using Authoring;

namespace WindowStage;

/// <summary>The puzzle, set up so that a test knows how to solve it.</summary>
internal static class PuzzleScenes
{
    /// <summary>A first level that takes a swipe right and a swipe down, in pure green paint.</summary>
    [TestScene]
    public static IEnumerable<SceneObject> Elbow() =>
        [
            .. PlayScene.Roots(controller => controller.m_Colors = [new() { PaintColor = Colour.Green }]),
            LevelBlueprints.From(new() { Name = "Elbow", Rows = ["S......", "######."] }).SceneObject,
        ];
}
