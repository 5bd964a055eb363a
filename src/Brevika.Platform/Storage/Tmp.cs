/*
 * Declares an empty class in the storage namespace, without members.
 */
namespace Brevika.Platform.Storage;
class Tmp;
