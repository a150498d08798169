namespace OpenAisle.Engine.Animation;

/// <summary>
/// Moves, turns and scales nodes over time. A new tween of a node's position, rotation or scale replaces the old one,
/// whose callback is dropped. Tweens go on while the node is hidden and end silently when it is destroyed. A local
/// move or turn is done as soon as the node gets another parent. Turns take the shortest way.
/// </summary>
public static class Tweening
{
    public static void MoveTo(
        this Node node, Vector3 target, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        Start(new Tween(node, PosePart.Position, InWorld: true, target.AsVector4(), seconds, ease), done);

    public static void MoveLocalTo(
        this Node node, Vector3 target, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        Start(new Tween(node, PosePart.Position, InWorld: false, target.AsVector4(), seconds, ease), done);

    public static void TurnTo(
        this Node node, Quaternion target, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        Start(new Tween(node, PosePart.Rotation, InWorld: true, target.AsVector4(), seconds, ease), done);

    public static void TurnTo(
        this Node node, Vector3 euler, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        node.TurnTo(Rotations.Euler(euler), seconds, ease, done);

    public static void TurnLocalTo(
        this Node node, Quaternion target, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        Start(new Tween(node, PosePart.Rotation, InWorld: false, target.AsVector4(), seconds, ease), done);

    public static void TurnLocalTo(
        this Node node, Vector3 euler, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        node.TurnLocalTo(Rotations.Euler(euler), seconds, ease, done);

    public static void ScaleTo(
        this Node node, Vector3 target, float seconds, Ease ease = Ease.Default, Action? done = null) =>
        Start(new Tween(node, PosePart.Scale, InWorld: false, target.AsVector4(), seconds, ease), done);

    /// <summary>Leaves the node as it is now, without calling anyone back.</summary>
    public static void StopTweens(this Node node) => Stage.Current.Tweens.Stop(node);

    private static void Start(Tween tween, Action? done) => Stage.Current.Tweens.Start(tween with { Done = done });
}
