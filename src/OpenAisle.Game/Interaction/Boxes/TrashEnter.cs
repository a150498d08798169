/*
 * Plays one animator state on each of two lids when the player enters or leaves a trigger; both
 * callbacks go through PlayFor.
 */
namespace OpenAisle.Game.Interaction;

/// <summary>Opens the dumpster's lids while the player stands at it.</summary>
public sealed class TrashEnter : Component, ITriggerListener
{
    public const string OpenFirst = "OpenLid", CloseFirst = "CloseLid01";
    public const string OpenSecond = "OpenLid02", CloseSecond = "CloseLid02";

    public Animator lid01 { get; set; } = null!;

    public Animator lid02 { get; set; } = null!;

    public void OnTriggerEnter(Collider other) => PlayFor(other, OpenFirst, OpenSecond);

    public void OnTriggerExit(Collider other) => PlayFor(other, CloseFirst, CloseSecond);

    private void PlayFor(Collider other, string first, string second)
    {
        // The tag is read from the node that carries the collider, not from its parents, so
        // anything else that crosses moves no lid.
        if (other.Node.Tag != Tags.Player)
            return;

        lid01.Play(first);
        lid02.Play(second);
    }
}
