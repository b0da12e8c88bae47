using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Services;

/// <summary>Offers a PNG on the clipboard. Other programs fetch it later, so it stays pinned until SDL lets go of it.</summary>
/// <remarks>
/// SDL calls back with the handle it was given, so neither callback should fail; but an exception that reached SDL would
/// end the game, so at worst the other program gets no picture, or the picture stays pinned.
/// </remarks>
internal static unsafe class ClipboardPicture
{
    public static bool Offer(byte[] png) =>
        SDL_SetClipboardData(&Fetch, &Release, GCHandle.ToIntPtr(GCHandle.Alloc(png, GCHandleType.Pinned)), "image/png");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Fetch(nint offer, byte* mimeType, nuint* size)
    {
        try
        {
            var pinned = GCHandle.FromIntPtr(offer);
            *size = (nuint)((byte[])pinned.Target!).Length;
            return pinned.AddrOfPinnedObject();
        }
        catch (Exception)
        {
            return 0;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Release(nint offer)
    {
        try
        {
            GCHandle.FromIntPtr(offer).Free();
        }
        catch (Exception)
        {
        }
    }
}
