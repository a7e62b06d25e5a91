using System.Collections;

namespace Game;

// The copy of the painted shape that lifts off a perfect level and flies away.
public sealed partial class Level
{
    private const float PopoutFadeSpeed = 3;

    // A hair above the floor's top face.
    private const float PopoutLift = 0.5001f;

    private SceneObject? popout,
        popoutSparks;

    /// <summary>Lifts a golden copy of the painted shape off the floor and flies it out of view.</summary>
    public void CreatePopoutPaintEffect(Action? callback)
    {
        popout = new SceneObject("Popout Paint Effect");
        popout.Transform.Position = Transform.Position;
        foreach (var tile in m_FloorTiles)
        {
            var quad = new SceneObject("Quad");
            quad.AddComponent(
                new MeshRenderer
                {
                    Mesh = Primitives.Quad,
                    SharedMaterial = LevelController.PopoutPaintEffectMaterial,
                    CastsShadows = false,
                }
            );
            (quad.Transform.Position, quad.Transform.EulerAngles) = (tile.Transform.Position, new(90, 0, 0));
            quad.Transform.SetParent(popout.Transform);
        }
        popout.Transform.Position += Vector3.Up * PopoutLift;
        StartRoutine(FlyPopoutPaintEffect(popout.Transform, callback));
    }

    public void TestPopoutEffect() => CreatePopoutPaintEffect(null);

    /// <summary>Ends slides, the completion wave and the popout, whose callback is then never called.</summary>
    public void StopEffects()
    {
        StopAllRoutines();
        RemovePopout();
    }

    private IEnumerator FlyPopoutPaintEffect(Transform effectParent, Action? callback)
    {
        popoutSparks = LevelController.PopoutPFX.Clone();
        var material = LevelController.PopoutPaintEffectMaterial;
        yield return Tween.Run(
            PopoutFadeSpeed,
            t => material.Colour = Colour.Lerp(Colour.Clear, LevelController.PopoutColour, t)
        );

        var start = effectParent.Position;
        var end = start + new Vector3(0, 1, 1) * CameraController.ZoomDistance;
        yield return Tween.Run(
            LevelController.PopoutSpeed,
            t => effectParent.Position = Vector3.LerpClamped(start, end, LevelController.PopoutCurve.Evaluate(t))
        );
        RemovePopout();
        callback?.Invoke();
    }

    private void RemovePopout()
    {
        popout.OrNull()?.Destroy();
        popoutSparks.OrNull()?.Destroy();
    }
}
