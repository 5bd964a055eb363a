/*
 * Keeps the tutorial's static handler reference and help number; callnewmessage has no effect.
 */
namespace Brevika.Game.Tutorial
{
    public partial class ButtonsHandler : Component
    {
        public static ButtonsHandler? mee;
        public void callnewmessage() { }
    }
    public partial class NewUserHelp : Component { public static int CurrenthelpNumber; }
}

