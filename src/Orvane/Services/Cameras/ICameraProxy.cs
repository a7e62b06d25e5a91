namespace Orvane.CameraManagement;

/// <summary>Reads a camera, and converts between its spaces.</summary>
public interface ICameraProxy
{
    Camera cameraComponent { get; }
    Vector3 cameraPosition { get; }
    Quaternion cameraRotation { get; }
    Angle cameraFieldOfView { get; }

    void CopyFromCamera(Camera otherCamera);

    Vector3 WorldToViewportPoint(Vector3 worldSpace);

    Vector3 ViewportToWorldPoint(Vector3 viewportSpace);

    Vector3 WorldSpaceToLocalSpace(Vector3 worldSpace);

    Vector3 LocalSpaceToWorldSpace(Vector3 localSpace);

    Vector3 WorldSpaceToScreenSpace(Vector3 worldSpace);

    Vector3 ScreenSpaceToWorldSpace(Vector3 screenSpace);

    Normal WorldSpaceToLocalSpace(Normal worldSpace);

    Normal LocalSpaceToWorldSpace(Normal localSpace);

    Ray ScreenPointToRay(Vector2 screenSpace);
}

/// <summary>Places a camera.</summary>
public interface ICameraControlProxy
{
    void UpdateCamera(Vector3 position, Quaternion rotation);

    void UpdateCamera(Vector3 position, Quaternion rotation, Angle fieldOfView);
}

/// <summary>Places a camera on a sphere, looking at its centre.</summary>
public interface ISphericalCameraControlProxy
{
    void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius);

    void UpdateCamera(Vector3 pivotPosition, Normal lookAtDirection, float sphereRadius, Angle fieldOfview);
}

/// <summary>Drives a camera's animator. A parameter's id is its place among the controller's parameters.</summary>
public interface IAnimatableCameraProxy
{
    AnimatorController? runtimeAnimatorController { set; }

    void SetAnimationTrigger(int id);

    void SetAnimationValue(int id, bool value);

    void SetAnimationValue(int id, float value);

    void SetAnimationValue(int id, int value);
}
