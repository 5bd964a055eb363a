/*
 * Tells asking friends for something from sending it to them.
 */
namespace Brevika.Platform.Services;

public enum AppRequestKind
{
    AskFor,
    Send,
}
