using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Customers;

namespace OpenAisle.Content.People;

/// <summary>
/// Sees to what the rules never ask for: an arm that holds the basket while there is one, and legs that walk when a
/// gesture begins before the customer has come to a stop, or lasts until after it has set off.
/// </summary>
public sealed class CustomerBearing(Animator animator, NavigationAgent agent, Node basket) : Component
{
    private const float Standstill = 0.1f;

    protected override void OnFrame()
    {
        var state = animator.CurrentState;
        var isPicking = state is CustomerStates.LowPick or CustomerStates.MiddlePick or CustomerStates.HighPick;
        var holdsBasket = basket.IsActive && basket.IsWithin(Node);
        var wouldSlide = state != CustomerStates.Movement && agent.Velocity.Length() > Standstill;
        animator.SetLayerWeight(CustomerClips.BasketLayer, holdsBasket && !isPicking ? 1 : 0);
        animator.SetLayerWeight(CustomerClips.LegsLayer, wouldSlide ? 1 : 0);
    }
}
