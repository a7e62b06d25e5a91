/*
 * Places a camera on a sphere round a pivot by moving the rig's own transform, under which a
 * camera made here hangs. OnCreate has to run first, since it finds or makes the camera that the
 * other operations work on. The UpdateCamera overloads all end in the one that writes position and
 * rotation, and those that take a field of view then set it on the camera. Conversions between
 * spaces are answered by the camera or its transform, and the animation operations go to an
 * animator that OnCreate finds or MarkAsAnimatable adds.
 */
namespace Orvane.CameraManagement;

/// <summary>A rig that carries a camera round a pivot. It makes a camera of its own if it holds none.</summary>
public sealed class SphericalCameraControl
    : EngineBehaviour,
        ICameraProxy,
        ICameraControlProxy,
        ISphericalCameraControlProxy,
        IAnimatableCameraProxy
{
    private Camera mainCamera = null!;
    /// <summary>
    /// Stays null while the camera has no animator and MarkAsAnimatable has not been called. The
    /// animation members then throw a NullReferenceException, because the ! they use only silences
    /// the compiler.
    /// </summary>
    private Animator? animator;

    public Camera cameraComponent => mainCamera;
    /// <summary>
    /// Read from the rig, whereas the conversions below go through the camera. The two agree while
    /// the camera sits at the rig's origin, as MakeCamera leaves it.
    /// </summary>
    public Vector3 cameraPosition => Transform.Position;
    public Quaternion cameraRotation => Transform.Rotation;
    public Angle cameraFieldOfView => Angle.FromDegrees(mainCamera.FieldOfView);

    /// <summary>What the camera keeps of its pictures besides their colours.</summary>
    public DepthTextureMode depthTextureMode
    {
        get => mainCamera.DepthTextureMode;
        set => mainCamera.DepthTextureMode = value;
    }

    public AnimatorController? runtimeAnimatorController
    {
        set => animator!.Controller = value;
    }

    /// <summary>
    /// Steps back from the pivot against the view direction, so that a camera looking along it
    /// faces the pivot. With the pivot at (0, 1, 0), the direction (0, 0, 1) and a radius of 5, the
    /// result is (0, 1, -5).
    /// </summary>
    public static Vector3 CalculatePositionOnSphere(
        Vector3 pivotPosition,
        Normal lookAtDirection,
        float sphereRadius
    ) => pivotPosition - lookAtDirection * sphereRadius;

    public void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius) =>
        UpdateCamera(
            CalculatePositionOnSphere(pivotPosition, lookAtDirection, sphereRadius),
            Quaternion.Look(lookAtDirection)
        );

    public void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius, Angle fieldOfview)
    {
        UpdateCamera(pivotPosition, lookAtDirection, sphereRadius);
        mainCamera.FieldOfView = fieldOfview.ToDegrees();
    }

    public void UpdateCamera(Vector3 position, Quaternion rotation) =>
        (Transform.Position, Transform.Rotation) = (position, rotation);

    public void UpdateCamera(Vector3 position, Quaternion rotation, Angle fieldOfView)
    {
        UpdateCamera(position, rotation);
        mainCamera.FieldOfView = fieldOfView.ToDegrees();
    }

    /// <summary>
    /// Takes over pose and field of view once, without following the other camera later or copying
    /// its other settings.
    /// </summary>
    public void CopyFromCamera(Camera otherCamera) =>
        UpdateCamera(
            otherCamera.Transform.Position,
            otherCamera.Transform.Rotation,
            Angle.FromDegrees(otherCamera.FieldOfView)
        );

    public Vector3 WorldToViewportPoint(Vector3 worldSpace) => mainCamera.WorldToViewport(worldSpace);

    public Vector3 ViewportToWorldPoint(Vector3 viewportSpace) => mainCamera.ViewportToWorld(viewportSpace);

    public Vector3 WorldSpaceToLocalSpace(Vector3 worldSpace) => mainCamera.Transform.InverseTransformPoint(worldSpace);

    public Vector3 LocalSpaceToWorldSpace(Vector3 localSpace) => mainCamera.Transform.TransformPoint(localSpace);

    public Vector3 WorldSpaceToScreenSpace(Vector3 worldSpace) => mainCamera.WorldToScreen(worldSpace);

    public Vector3 ScreenSpaceToWorldSpace(Vector3 screenSpace) => mainCamera.ScreenToWorld(screenSpace);

    /// <summary>
    /// The argument's type picks this overload: a Normal is turned as a direction, a Vector3 is
    /// converted as a point.
    /// </summary>
    public Normal WorldSpaceToLocalSpace(Normal worldSpace) =>
        Normal.FromNormalisedVector(mainCamera.Transform.InverseTransformDirection(worldSpace));

    public Normal LocalSpaceToWorldSpace(Normal localSpace) =>
        Normal.FromNormalisedVector(mainCamera.Transform.TransformDirection(localSpace));

    public Ray ScreenPointToRay(Vector2 screenSpace) => mainCamera.RayThrough(screenSpace);

    public void MarkAsMain() => mainCamera.SceneObject.Tag = Camera.MainTag;

    // The rig's three switches only ever turn their feature off, whatever they are asked: the rig's cameras draw
    // in the plainest way, and callers rely on that.

    /// <summary>Switches the camera's colours beyond white off.</summary>
    public void SetHDREnabled(bool enabled) => mainCamera.HighDynamicRange = false;

    /// <summary>Switches the smoothing of the camera's edges off.</summary>
    public void SetMSAAEnabled(bool enabled) => mainCamera.AntiAliasing = false;

    /// <summary>Switches the camera's leaving out of what is hidden off.</summary>
    public void SetOcclusionCullingEnabled(bool enabled) => mainCamera.OcclusionCulling = false;

    /// <summary>Gives the camera the animator that the animation operations need.</summary>
    public void MarkAsAnimatable() => animator = mainCamera.SceneObject.AddComponent<Animator>();

    public void SetAnimationTrigger(int id) => animator!.SetTrigger(NameOf(id));

    public void SetAnimationValue(int id, bool value) => animator!.SetBool(NameOf(id), value);

    public void SetAnimationValue(int id, float value) => animator!.SetFloat(NameOf(id), value);

    public void SetAnimationValue(int id, int value) => animator!.SetInt(NameOf(id), value);

    protected override void OnCreate()
    {
        base.OnCreate();
        // A camera already in the hierarchy wins over a new one. This has to precede the animator
        // lookup, which reads from it.
        mainCamera = FindInChildren<Camera>() ?? MakeCamera();
        animator = mainCamera.GetComponent<Animator>();
    }

    private Camera MakeCamera()
    {
        var holder = HierarchyHelper.CreateSceneObject("main_camera", Transform);
        (holder.Transform.LocalPosition, holder.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return holder.AddComponent<Camera>();
    }

    /// <summary>
    /// An id is an index into the animator's parameters, not a hash: 0 is the first of them.
    /// Reordering the parameters therefore changes what a caller's id means.
    /// </summary>
    private string NameOf(int id) => animator!.Parameters[id].Name;
}
