using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RibbonRoom.Desktop.Services;

/// <summary>Offers a PNG on the clipboard. Other programs fetch it later, so it stays pinned until SDL lets go of it.</summary>
internal static unsafe class ClipboardPicture
{
    public static bool Offer(byte[] png) =>
        SDL_SetClipboardData(&Fetch, &Release, GCHandle.ToIntPtr(GCHandle.Alloc(png, GCHandleType.Pinned)), "image/png");

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint Fetch(nint offer, byte* mimeType, nuint* size)
    {
        var pinned = GCHandle.FromIntPtr(offer);
        *size = (nuint)((byte[])pinned.Target!).Length;
        return pinned.AddrOfPinnedObject();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Release(nint offer) => GCHandle.FromIntPtr(offer).Free();
}
