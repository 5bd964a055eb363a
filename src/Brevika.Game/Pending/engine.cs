namespace Brevika.Game.Tutorial
{
    public partial class ButtonsHandler : Component
    {
        public static ButtonsHandler? mee;
        public void callnewmessage() { }
    }
    public partial class NewUserHelp : Component { public static int CurrenthelpNumber; }
}

namespace Brevika.Game.Map
{
    public partial class TargetBoard : Component { public static bool IsHelpShowing; }
    public partial class TargetPopup
    {
        public static List<int>[]? PregameValues;
        public static void Resettarget() => DorvLevelParserXML.currentLevelVo.showhelp = 0;
    }
}
