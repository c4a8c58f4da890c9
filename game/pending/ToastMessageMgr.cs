/*
 * One shared instance, made by the type's own initializer, takes the toast texts.
 */
namespace Brennlow;

public sealed class ToastMessageMgr
{
    public static ToastMessageMgr Instance { get; } = new();

    public void AddToast(string text) { }
}
