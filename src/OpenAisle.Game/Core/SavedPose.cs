namespace OpenAisle.Game.Core;

/// <summary>
/// Places and turns read back from the saves. One that holds a number that is not finite is as good as absent: a
/// damaged file must not put a piece nowhere, where the physics cannot hold it.
/// </summary>
public static class SavedPose
{
    public static Vector3 LoadPlace(this SaveFile file, string key, Vector3 fallback) =>
        file.TryLoadPlace(key, out var place) ? place : fallback;

    public static Quaternion LoadTurn(this SaveFile file, string key, Quaternion fallback) =>
        file.TryLoad(key, out Quaternion turn) && IsFinite(turn) ? turn : fallback;

    public static bool TryLoadPlace(this SaveFile file, string key, out Vector3 place) =>
        file.TryLoad(key, out place) && IsFinite(place);

    public static bool IsFinite(Vector3 place) => float.IsFinite(place.X + place.Y + place.Z);

    public static bool IsFinite(Quaternion turn) => float.IsFinite(turn.X + turn.Y + turn.Z + turn.W);
}
