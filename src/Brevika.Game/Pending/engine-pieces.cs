// Stand-ins for the piece kinds and effects: delete this whole file when the real ones land.
namespace Brevika.Game.Pieces
{
    /// <summary>
    /// Unnumbered names count on from the last number given, so LOCKHIT is 12, SHADEHIT 14,
    /// COLORBLOCKER 18 and CHOCLATEHIT 19. Inserting a name shifts those after it up to the next
    /// explicit number.
    /// </summary>
    public enum animType { GLOBALDESTROY, ROCKHIT = 11, LOCKHIT, ICEHIT, SHADEHIT, FINDKEY = 17, COLORBLOCKER, CHOCLATEHIT, JELLYCREATE = 24 }
    public enum MovePath { Linear, Perabolic }
    public partial class CustomAnimations : Component
    {
        public void doAnim(animType type, int x, int y, int slotNum) { }
        public void doAnim(animType type, int[] arrayRef, int slotNum) { }
        /// <summary>
        /// Ends on its first step, so a caller that waits for it goes on without any movement or
        /// delay.
        /// </summary>
        public Steps HandAnimSwitchFree(Vector3 from, Vector3 to) { yield break; }
    }
    public partial class HUDPopUp : Component { public void SetInitialPosition(float x, float y, float z) { } }
    public partial class ComboPopUp : Component { public static void Show(int chain) { } }
    public static partial class PerabolicPath
    {
        /// <summary>
        /// Moves the object to Y = -1000 within the call and leaves X and Z alone. The path, target
        /// and time play no part, so there is no flight to wait for. The two overloads below do the
        /// same.
        /// </summary>
        public static void FollowTarget(SceneObject o, MovePath path, Vector3 target, float time, Vector3 scale, SceneObject? parent, bool five, bool help) => o.Y = -1000;
        public static void FollowTarget(SceneObject o, MovePath path, Vector3 start, Vector3 target, float time) => o.Y = -1000;
        public static void FollowTarget(SceneObject o, MovePath path, Vector3 start, Vector3 target, float time, bool scale, bool z) => o.Y = -1000;
    }
    public abstract class PendingPiece : PieceDefinition
    {
        /// <summary>
        /// Answers false for every board and list, so a kind that inherits this never reports a
        /// match, whether probing or not.
        /// </summary>
        public override bool matchConditions(int x, int y, List<Board> a, List<Board> b, List<Board> c, List<Board> d, bool probing) => false;
    }
    public class HorizontalPiece : PendingPiece {  }
    public class VerticalPiece : PendingPiece {  }
    public class BombPiece : PendingPiece {  }
    public class SpecialFive : PendingPiece { public static bool BoardShouldNotStable; }
    public class SpecialSix : PendingPiece {  }
    public class TreasurePiece : PendingPiece {  }
    public class ClimbingPiece : PendingPiece { public void GenerateOneMore() { } }
    public class TimerBombPiece : PendingPiece { public static bool TimerStop; public Label? CounterText; public void SetDefaultTimer(GamePiece gp) { } public void checkTocallFail(Board b) { } }
    public class GiftPiece : PendingPiece {  }
    public class SurprisePiece : PendingPiece {  }
    public class BlockerPiece : PendingPiece {  }
    public class RainbowPiece : PendingPiece {  }
    public class Pel_charpiece : PendingPiece { public static bool switchChar; }
    public class SpecialCharPiece : PendingPiece {  }
}

namespace Brevika.Game.Boards
{
    public sealed partial class PieceTracker
    {
        // The press on a piece while an in-level booster is armed: makedelay, at once for the free switch, else after 0.5 s.
        void PressWithBooster() { }
    }
}

namespace Brevika.Game.Scenes
{
    public static class PieceKinds
    {
        /// <summary>
        /// Adds one child per kind to a new PiecesManager object and returns that object, so each
        /// call builds another full set.
        /// </summary>
        public static SceneObject Build()
        {
            var manager = Stage.Add("PiecesManager");
            string[] names = ["white", "blue", "lime", "lemon", "chocolate", "berry"];
            // Twelve skins come from six pictures: i % 6 gives skins 0 and 6 the white picture,
            // and skins 5 and 11 the berry one.
            Template[] skins = [.. Enumerable.Range(0, 12).Select(i => new Template($"plain{i}_", o =>
            {
                // The picture shown on the object itself is switched off; the visible one is the
                // separate sprite named Look, added next.
                o.Show($"pieces/plain/{names[i % 6]}", 1.2f).Enabled = false;
                o.AddSprite("Look", $"pieces/plain/{names[i % 6]}", 1.2f);
            }))];
            // The order matters, because the loop below sets each kind's flags from its index
            // here. A new kind put in the middle changes the flags of those around it.
            PieceDefinition[] kinds = [new NormalPiece(), new HorizontalPiece(), new VerticalPiece(), new BombPiece(), new SpecialFive(), new SpecialSix(), new TreasurePiece(), new ClimbingPiece(), new TimerBombPiece(), new GiftPiece(), new SurprisePiece(), new BlockerPiece(), new RainbowPiece(), new Pel_charpiece(), new SpecialCharPiece(), new aTemplate1()];
            for (int i = 0; i < kinds.Length; i++)
            {
                (kinds[i].skin, kinds[i].scorePerCube, kinds[i].isSpecial, kinds[i].createdByMatch) = (skins, 2, i > 3, i <= 5);
                manager.Add(kinds[i]);
            }

            return manager;
        }
    }
}
