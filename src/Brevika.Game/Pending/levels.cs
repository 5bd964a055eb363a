
namespace Brevika.Game.Presentation
{
}

namespace Brevika.Game.Social
{
    public partial class FBMainMenu : Component
    {
        public static bool IsInternetON;
        public static FBMainMenu? Instance => null;
        public bool IsApiShareEnabled;
    }
}
