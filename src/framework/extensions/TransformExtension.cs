namespace Hexwork;

/// <summary>Setting one axis of a transform and keeping the others.</summary>
public static class TransformExtension
{
    public static void SetX(this Transform aTransform, float aValue) =>
        aTransform.Position = aTransform.Position.SetX(aValue);

    public static void SetY(this Transform aTransform, float aValue) =>
        aTransform.Position = aTransform.Position.SetY(aValue);

    public static void SetZ(this Transform aTransform, float aValue) =>
        aTransform.Position = aTransform.Position.SetZ(aValue);

    public static void SetLocalX(this Transform aTransform, float aValue) =>
        aTransform.LocalPosition = aTransform.LocalPosition.SetX(aValue);

    public static void SetLocalY(this Transform aTransform, float aValue) =>
        aTransform.LocalPosition = aTransform.LocalPosition.SetY(aValue);

    public static void SetLocalZ(this Transform aTransform, float aValue) =>
        aTransform.LocalPosition = aTransform.LocalPosition.SetZ(aValue);

    public static void SetLocalScale(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = new Vector3(aValue);

    public static void SetLocalScaleX(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = aTransform.LocalScale.SetX(aValue);

    public static void SetLocalScaleY(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = aTransform.LocalScale.SetY(aValue);

    public static void SetLocalScaleZ(this Transform aTransform, float aValue) =>
        aTransform.LocalScale = aTransform.LocalScale.SetZ(aValue);
}
