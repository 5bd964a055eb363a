using System.Globalization;

namespace Brevika.Game.Economy;

/// <summary>The spin button of the wheel: takes the bet, turns the wheel and pays the bet times the multiplier it stops on.</summary>
public sealed class Spinit : Component
{
    /// <summary>Spins since the last reset; 0 or absent makes the next one free.</summary>
    public const string CountKey = "SpinCount";

    public const int betIncrement = 5;

    // The values of rott.
    const int Accelerating = 0;
    const int Decelerating = 1;
    const int Still = 2;

    // In degrees a frame.
    const float TopSpeed = 14;
    const float SpeedGain = 0.175f;
    const float SpeedLoss = 0.0552f;

    const int MostCounted = 10;
    const float BetLockedSeconds = 0.5f;

    float speed;
    int rott = Still;
    float multimoney;

    public static Spinit? mee { get => field.OrNull(); private set; }

    public static int spincount { get; private set; }

    /// <summary>0 for the free spin. It is brought within the limits every frame.</summary>
    public static int betAmount { get; set; }

    /// <summary>Whether the bet may be changed.</summary>
    public static bool raisemoney { get; private set; }

    /// <summary>While it is, leaving would cost the player the stake.</summary>
    public static bool IsTurning => mee is { rott: not Still };

    public required SceneObject SpinWheel { get; init; }
    public required Label BetAmount { get; init; }
    public required Label TotalMoney { get; init; }

    /// <summary>Shows the multiplier.</summary>
    public required Label GetNo { get; init; }

    /// <summary>Shows the win.</summary>
    public required Label GetCoins { get; init; }

    /// <summary>Plays at a stop that wins something.</summary>
    public Particles? Celebration { get; init; }

    public int minbetamt { get; init; } = 5;
    public int maxbetamt { get; init; } = 20;

    /// <summary>Read afresh each time, because coins also come and go while the wheel waits.</summary>
    static int totalmoney => StoreManager.SHOWCOINS();

    /// <summary>Raises or lowers the bet by some steps, except during a spin and for the free one.</summary>
    public static void StepBet(int steps)
    {
        if (raisemoney && spincount != 0)
        {
            betAmount += steps * betIncrement;
        }
    }

    protected override void OnEnabled()
    {
        mee = this;
        raisemoney = true;
        betAmount = 0;
        rott = Still;
        SpinWheel.Angle = 0;
        ShowBet();
        ShowNoResult();
    }

    protected override void OnPress()
    {
        if (SpinWheelAnim.obj is { IsOpen: false })
        {
            return;
        }

        if (spincount == 0 && Owner.Parent?.Find<Dailynew>() is { } timer)
        {
            timer.NewAcheivement();
        }

        if (rott == Still)
        {
            TrySpin();
        }

        ShowNoResult();
    }

    protected override void OnFrame()
    {
        ShowBet();
        if (rott == Accelerating)
        {
            SpinWheel.Angle -= speed;
            speed += SpeedGain;
            rott = speed >= TopSpeed ? Decelerating : Accelerating;
        }

        if (rott == Decelerating)
        {
            SpinWheel.Angle -= speed;
            speed -= SpeedLoss;
            if (speed <= 0)
            {
                Stop();
            }
        }
    }

    static void changebet() => raisemoney = !IsTurning;

    void TrySpin()
    {
        if (totalmoney < betAmount)
        {
            Log.Info("no moneyy  go to store pageee");
            TotalMoney.Owner.PunchScale(0.6f, 0.6f);
            return;
        }

        StoreManager.SaveCoins(totalmoney - betAmount);
        raisemoney = false;
        spincount = Math.Min(spincount + 1, MostCounted);
        Host.Store.SetInt(CountKey, spincount);
        speed = Chance.Between(4f, 8f) + 1;
        rott = Accelerating;
    }

    void Stop()
    {
        speed = 0;
        rott = Still;
        if (spincount <= 1 && betAmount != 0)
        {
            // The free spin pays at the smallest bet.
            betAmount = minbetamt;
        }

        multimoney = Calc.obj!.getvalues();
        float win = multimoney * betAmount;
        GetCoins.Text = win == 0 ? "000" : " " + win.ToString(CultureInfo.InvariantCulture);
        GetNo.Text = multimoney.ToString(CultureInfo.InvariantCulture);
        StoreManager.SaveCoins(totalmoney + (int)win);
        TotalMoney.Text = $"{totalmoney}";
        CallAfter(BetLockedSeconds, changebet);
        if (win > 0)
        {
            InterfaceSounds.Reward();
            Celebration?.Play();
        }
    }

    void ShowBet()
    {
        TotalMoney.ShowNumber(totalmoney);
        int counted = Host.Store.GetInt(CountKey, spincount);
        if (counted > 0)
        {
            spincount = counted;
            betAmount = Math.Clamp(betAmount, minbetamt, maxbetamt);
            BetAmount.ShowNumber(betAmount);
        }
        else if (rott == Still)
        {
            // The timer resets only the saved count; without this the spin that reads "Free" would be charged.
            spincount = 0;
            betAmount = 0;
            BetAmount.Text = "Free";
        }
    }

    void ShowNoResult()
    {
        GetNo.Text = "?";
        GetCoins.Text = " ??";
    }
}
