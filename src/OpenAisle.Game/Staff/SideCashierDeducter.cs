namespace OpenAisle.Game.Staff;

/// <summary>One employee's greeting and wage. A wage that finds no money is the last that is due that day.</summary>
public sealed class SideCashierDeducter : Component
{
    private const float Wage = 50;
    private const float LeadIn = 5;
    private const float Shift = 600;

    /// <summary>The employee has said hello.</summary>
    private bool starter;

    protected override void OnFirstRun() => Run(DeductMoney());

    private IEnumerator<Wait> DeductMoney()
    {
        while (true)
        {
            yield return Wait.Seconds(LeadIn);
            if (!starter && Stage.Random.Pick(SideCheckoutTexts.Greetings).Current is { } greeting)
            {
                starter = true;
                Notify(greeting);
            }

            yield return Wait.Seconds(Shift);
            if (SaveGameData.Balance <= 0)
                yield break;

            SaveGameData.DeductBalance(Wage);
            Notify(SideCheckoutTexts.WagePaid);
        }
    }
}
