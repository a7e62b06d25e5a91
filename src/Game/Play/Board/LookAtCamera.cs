namespace Game;

/// <summary>Turns its object towards the camera, within a range of headings.</summary>
public sealed class LookAtCamera : Component
{
    /// <summary>The camera to face; the main one when unset.</summary>
    [Authored]
    public Camera? m_Camera;

    [Authored]
    public Vector3 m_Offset;

    [Authored]
    public float m_MinYValue = 60,
        m_MaxYValue = 120;

    protected override void OnFrame()
    {
        if ((m_Camera.OrNull() ?? Camera.Main) is not { } camera)
            return;

        Transform.LookAt(camera.Transform.Position);
        var angles = Quaternion.Euler(Transform.EulerAngles + m_Offset).EulerAngles;
        Transform.EulerAngles = angles with { Y = Math.Clamp(angles.Y, m_MinYValue, m_MaxYValue) };
    }
}
