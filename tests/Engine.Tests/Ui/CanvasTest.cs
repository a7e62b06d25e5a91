/*
 * Gives interface tests a root canvas, helpers to build elements under it and ways to compare the
 * result. The constructor sets up input and then Root; a derived test adds elements, steps a frame
 * and reads Drawn, which holds the geometry of the last frame and not later changes.
 */
namespace Engine.Tests;

/// <summary>Starts with a touchable overlay canvas whose units are screen pixels.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest()
    {
        var input = new SceneObject("Input");
        input.AddComponent<EventSystem>();
        input.AddComponent<InputModule>();
        Root = NewCanvas();
    }

    protected RectTransform Root { get; }

    /// <summary>Every vertex of the overlay as it was last drawn, in screen pixels.</summary>
    protected List<Vertex> Drawn =>
        [
            .. Host.LastFrame.Overlay.SelectMany(call =>
                call.Mesh.Vertices.ToArray()
                    .Select(vertex => vertex with { Position = Vector3.Transform(vertex.Position, call.Transform) })
            ),
        ];

    protected static RectTransform NewCanvas(Canvas? canvas = null) =>
        Add(null, canvas ?? new Canvas(), new CanvasRaycaster());

    protected static RectTransform Add(Transform? parent, params Component[] components)
    {
        var rect = new RectTransform();
        // The rect is handed to the constructor so that the object has it as its transform from
        // the start.
        var made = new SceneObject("Element", rect);
        // A null parent leaves the element at the top level, which is how NewCanvas makes a root.
        rect.SetParent(parent, keepWorldPlacement: false);
        foreach (var component in components)
            made.AddComponent(component);
        return rect;
    }

    /// <summary>Adds an element at a place measured from its parent's bottom-left corner.</summary>
    protected static RectTransform Add(Transform parent, Rect place, params Component[] components)
    {
        var rect = Add(parent, components);
        rect.PlaceAgainst(RectEdge.Left, place.X, place.Width);
        rect.PlaceAgainst(RectEdge.Bottom, place.Y, place.Height);
        return rect;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    /// <summary>
    /// Position and size are checked separately, so the far corner may be off by up to twice the
    /// tolerance.
    /// </summary>
    protected static void AssertNear(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        AssertNear(expected.Min, actual.Min, tolerance);
        AssertNear(expected.Size, actual.Size, tolerance);
    }
}
