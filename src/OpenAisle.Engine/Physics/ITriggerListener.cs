namespace OpenAisle.Engine.Physics;

/// <summary>
/// A component that hears from the triggers on its own node. In each physics step a trigger reports what left, then
/// what entered or stayed, oldest collider first.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>In every step after the one in which it entered.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>The collider may have been destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
