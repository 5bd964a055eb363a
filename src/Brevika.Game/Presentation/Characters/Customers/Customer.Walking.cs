/*
 * Carries a customer from his entrance to his exit. CustomerManager starts
 * MoveCustomerToThePosition, whose walk ends in MoveUp, whose step to the counter ends in
 * EnableCustomer; only then is IsReady true, so that the manager hands him pieces. Once no wanted
 * count is above 0, CheckForOrdersCompleted calls DeleteTheCustomer, and 2.5 seconds later
 * MoveOutOfScreen gives up the place and brings on the next customer.
 */
namespace Brevika.Game.Presentation;

public sealed partial class Customer
{
    const float WalkSeconds = 3;
    const float OffstageX = -25;

    /// <summary>The place that he was sent to.</summary>
    public int CustomerIndex { get; private set; }

    /// <summary>The three places. Only their x counts.</summary>
    public IReadOnlyList<Vector3> customerPositionsList { get; init; } = [new(-6.5f, 5.68f, 90), new(0, 5.68f, 90), new(6.5f, 5.68f, 90)];

    SoundSource FootSteps => Owner.Get<SoundSource>();

    public Steps MoveCustomerToThePosition(int index)
    {
        // The manager sets this flag just before it starts these steps; it is true for the first
        // three customers sent.
        if (CustomerManager.Instance!.DelayCustomers)
        {
            yield return Delay.Seconds(3);
        }

        FootSteps.Enabled = SETTINGUTILS.sound;
        Owner.TweenValue(0, 1, FadeFootSteps);
        StartWalking();
        (IsReady, CustomerIndex) = (false, index);
        // The start is staggered by place: place 2 sets out 0.5 seconds late and arrives after
        // 3.5.
        Owner.MoveTo(Axes.X(customerPositionsList[index].X), WalkSeconds, Ease.Linear).After(index * 0.25f).Then(MoveUp);
    }

    public void StartWalking() => WalkingChar.MoveLocalTo(Axes.Y(WalkingChar.LocalY + 0.3f), 0.3f, Ease.Linear).PingPong();

    /// <summary>He has arrived, and steps up to the counter.</summary>
    public void MoveUp()
    {
        FootSteps.Enabled = false;
        (NormalChar.Active, WalkingChar.Active) = (true, false);
        Express(Expressions.Normal, 0);
        Owner.MoveLocalTo(new Axes(OnY: 6.7f, OnZ: -10), 0.5f, Ease.OutBack).Then(EnableCustomer);
        CharPivot.PunchScale((0.15f, -0.08f), 1.2f);
        // Stored without Express, which would first stop the change to the normal face begun
        // above. A later Express can still cancel this wait.
        expressionRoutine = StartSteps(ChangeExperession(Expressions.Sad, Chance.Between(PatienceSeconds, PatienceSeconds + 10)));
    }

    public void EnableCustomer()
    {
        PopIn(OrdersContainerRef);
        AudioClipManager.Instance.Play(InGameSounds.Popup);
        Breathe(CharPivot);
        IsReady = true;

        // Someone who wants nothing would otherwise block the place for good.
        CheckForOrdersCompleted();
    }

    /// <summary>He has been served.</summary>
    public void DeleteTheCustomer()
    {
        Express(Expressions.Happy, 0);
        StartWalking();
        CustomerManager.Instance!.remainingCustomers--;
        CallAfter(2.5f, MoveOutOfScreen);
    }

    public void MoveOutOfScreen()
    {
        FootSteps.Enabled = SETTINGUTILS.sound;
        Owner.TweenValue(1, 0, FadeFootSteps, WalkSeconds);
        (NormalChar.Active, WalkingChar.Active) = (false, true);

        var manager = CustomerManager.Instance!;
        // Must come before the next call, which ignores its argument and fills AvailablePosition.
        manager.AvailablePosition = CustomerIndex;
        manager.CheckAndCreateNextCustomerForPosition(CustomerIndex);

        OrdersContainerRef.ScaleTo(0, 0.2f, Ease.InBounce);
        Owner.MoveTo(new Axes(OnY: 5, OnZ: 90), 0.5f, Ease.Linear);
        // Ends after 0.4 + 2.8 = 3.2 seconds, when the 3-second fade of the footsteps is over.
        Owner.MoveTo(Axes.X(OffstageX), 2.8f, Ease.Linear).After(0.4f).Then(Deactivate);
    }

    public void FadeFootSteps(float value) => FootSteps.Volume = value;

    public void Deactivate() => (FootSteps.Enabled, Owner.Active) = (false, false);
}
