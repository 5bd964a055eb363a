namespace Brevika.Game.Level
{
    public static class LevelPlaceholder;
}
namespace Brevika.Game.Pieces
{
    public static class PiecesPlaceholder;
}
namespace Brevika.Game.Presentation
{
    public static class PresentationPlaceholder;
}
namespace Brevika.Game.Social
{
    public static class SocialPlaceholder;
}
namespace Brevika.Game.Tutorial
{
    public static class TutorialPlaceholder;
}
