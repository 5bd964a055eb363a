namespace Brevika.Game.Social
{
}

