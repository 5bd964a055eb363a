namespace Brevika.Game.Social
{
    public static partial class SocialNetwork { public static bool IsLoggedIn => false; }
}

