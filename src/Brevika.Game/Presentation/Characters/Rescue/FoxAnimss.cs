namespace Brevika.Game.Presentation;

/// <summary>Changes the hungry animal's idle clip now and then, until it is rescued.</summary>
public sealed class FoxAnimss : Component
{
    public const string Parameter = "fox_anim";
    public const int Rescued = 5;

    const int FirstIdle = 2;
    const int Idles = 4;

    public static bool StopAnimating { get; set; }

    public static FoxAnimss? mee { get => field.OrNull(); private set; }

    public int randomNumm { get; private set; }

    protected override void OnStart()
    {
        mee = this;

        // The flag outlives the level in which the last animal was rescued.
        StopAnimating = false;
        Owner.Get<Animator>().Set(Parameter, FirstIdle);
        CallAfter(8, changeAnim);
    }

    void changeAnim()
    {
        if (StopAnimating)
        {
            return;
        }

        randomNumm = Chance.Between(0, Idles);
        Owner.Get<Animator>().Set(Parameter, randomNumm);
        CallAfter(10, changeAnim);
    }
}
