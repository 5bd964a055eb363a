namespace Brevika.Game.Scenes;

/// <summary>Who stands on the boardwalk below the board, and what in the play they react to.</summary>
public static partial class LevelCast
{
    const float FloorY = -16.3f;

    /// <summary>Behind the board and its frame, so that not even a jump covers a piece.</summary>
    const float Depth = 60;
    const float MainX = -9.3f;

    /// <summary>Visitors keep to the back of the boardwalk and pass behind the others.</summary>
    const float UpstageY = 0.45f;
    const float UpstageZ = 2;
    const int BigCombo = 3;

    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    /// <summary>The main character takes what room the board leaves.</summary>
    static float MainHeight => Math.Clamp(-FloorY - Level.bheight * BoardEngine.CellSize / 2 - 0.1f, 4.4f, 6.6f);

    static bool IsWon => WinningConditions.islevelfinish;

    public static void Build(GameManager gm, WinningConditions goals)
    {
        var floor = Stage.Add("Cast", 0, FloorY, Depth);
        floor.AddSprite("Boardwalk", "cast/props/boardwalk", 2 * LevelScene.CameraHalfHeight * VirtualScreen.Aspect, 0, -0.35f, 10);
        gm.CustomerPrefabs = Cast.Customers;
        floor.Add(new CustomerManager { CustomerParentObj = Stage.Add("Customers") });
        Cast.Lollipop(Stage.Add("Lollipop", 40), [.. Art.All("pieces/plain/")]);
        goals.Maincharacters = [AddMascot(floor, gm, goals), AddBoy(floor, gm, goals), AddGirl(floor, gm, goals)];

        // The goal controller shows the one that it picks. Were they all to wake, the mascot would seem to be there in every level.
        Array.ForEach(goals.Maincharacters, character => character.Active = false);

        if (DorvLevelParserXML.isanimalRescueGame)
        {
            AddRescue(floor, gm);
        }
        else if (Level.HiddenCandiesCount > 0)
        {
            AddHiddenCandyHunt(floor, goals);
        }
        else if (Level.treasuresCount > 0)
        {
            AddCakeCarriers(floor, goals);
        }
        else
        {
            AddWalkOns(floor);
            AddGoalCharacter(floor, gm, goals);
        }
    }

    static SceneObject AddMascot(SceneObject floor, GameManager gm, WinningConditions goals)
    {
        var mascot = Cast.Mascot(floor, MainHeight, MainX, z: -1);
        mascot.Owner.Add(Cue.OnRise(() => gm.SwapsTakenBack, () => mascot.anim.Set(TuggocharAnim.Parameter, Cast.MascotShrugs)));
        mascot.Owner.Add(Cue.When(() => IsLost(goals), () => mascot.anim.Set(TuggocharAnim.Parameter, Cast.MascotSobs)));
        return mascot.Owner;
    }

    static SceneObject AddBoy(SceneObject floor, GameManager gm, WinningConditions goals)
    {
        var boy = Cast.Boy(floor, MainHeight, MainX, z: -1);
        boy.Owner.Add<BoyAndGirlController>();
        boy.Owner.Add(Cue.When(() => gm.HintShown, () => boy.PlayAnim(BoyStates.Hint)));
        boy.Owner.Add(Cue.OnRise(() => gm.SwapsTakenBack, () => boy.PlayAnim(BoyStates.IdleListening)));
        boy.Owner.Add(Cue.When(() => gm.currentCombo >= BigCombo && !IsWon, () => boy.PlayAnim(BoyStates.HappyMore)));
        boy.Owner.Add(Cue.When(() => IsWon, () => boy.PlayAnim(BoyStates.Win)));
        boy.Owner.Add(Cue.When(() => IsLost(goals), () => boy.PlayAnim(BoyStates.Sad)));
        return boy.Owner;
    }

    static SceneObject AddGirl(SceneObject floor, GameManager gm, WinningConditions goals)
    {
        var girl = Cast.Girl(floor, MainHeight, MainX, z: -1);
        girl.Owner.Add<BoyAndGirlController>();
        girl.Owner.Add(Cue.When(() => gm.currentCombo >= BigCombo && !IsWon, () => girl.PlayAnim(GirlStates.Happy)));
        girl.Owner.Add(Cue.When(() => IsLost(goals), () => girl.PlayAnim(GirlStates.levelFail)));
        return girl.Owner;
    }

    static bool IsLost(WinningConditions goals) => goals.isGameOver && goals.gm.gameState != GameState.GameFinalizing && !IsWon;

    static void AddWalkOns(SceneObject floor)
    {
        var lane = floor.AddChild("Walk-ons", 1.4f, UpstageY, UpstageZ);
        Who[] visitors = [Who.Bunny, Who.Piglet, Who.Panda, Who.Ginger];
        lane.Add(new AllAnimController { Animators = [.. visitors.Select(who => Cast.WalkOn(lane, who, 4).Owner)] });
    }

    /// <summary>Two carriers bring cakes, which get their cherries as the treasures come down.</summary>
    static void AddCakeCarriers(SceneObject floor, WinningConditions goals)
    {
        // Shifted and scaled so that they wait out of sight and still end close to their spots.
        var lane = floor.AddChild("Cake carriers", -0.9f, UpstageY, UpstageZ).Scaled(1.12f);
        LS_Char_Controll[] carriers = [Cast.CakeCarrier(lane, Who.Chef, 4), Cast.CakeCarrier(lane, Who.Panda, 4)];
        var director = lane.Add(new AllAnimController
        {
            CakeAnimators = [.. carriers.Select(carrier => carrier.Owner)],
            CakeChar_posi = [floor.AddChild("First spot", 8.6f, UpstageY, UpstageZ), floor.AddChild("Second spot", 4, UpstageY, UpstageZ)],
        });
        lane.Add(new StartCue(() => director.CakeHandleChar(0)));
        lane.Add(new Cue(() => goals.treasuresCollected, collected => carriers[(collected + 1) % carriers.Length].ShowStraberry()));
    }
}
