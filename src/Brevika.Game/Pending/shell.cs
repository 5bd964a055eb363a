namespace Brevika.Game.Social
{


}
