namespace Orvane;

/// <summary>The directions that a rotation faces.</summary>
public static class QuaternionExtensions
{
    public static Normal GetForward(this Quaternion quaternion) => quaternion * Normal.forward;

    public static Normal GetRight(this Quaternion quaternion) => quaternion * Normal.right;
}
