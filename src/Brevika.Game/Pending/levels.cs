
namespace Brevika.Game.Presentation
{
}

namespace Brevika.Game.Social
{
}
