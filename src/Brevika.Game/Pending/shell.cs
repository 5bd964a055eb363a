namespace Brevika.Game.Map
{
    public partial class LevelsController : Component
    {
        public static LevelsController? Instance => null;
        public bool IsPopupOpened { get; set; }
    }
}

