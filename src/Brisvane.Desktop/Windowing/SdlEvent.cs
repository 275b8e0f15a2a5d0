using System.Runtime.InteropServices;

namespace Brisvane.Desktop.Windowing;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

internal enum SdlWindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    PointerLeft = 11,
    FocusGained = 12,
    FocusLost = 13,
}

internal enum SdlKey
{
    Backspace = 8,
    Tab = 9,
    Enter = 13,
    Escape = 27,
    Delete = 127,
    F11 = 0x40000044,
    Home = 0x4000004A,
    End = 0x4000004D,
    Right = 0x4000004F,
    Left = 0x40000050,
    KeypadEnter = 0x40000058,
    LeftControl = 0x400000E0,
}

/// <summary>The members of SDL's event union that the game reads. Which of them hold depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>The mouse that SDL makes of the first finger on a touch screen.</summary>
    public const uint TouchMouse = uint.MaxValue;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange Change;
    [FieldOffset(13)] public byte Repeat;
    [FieldOffset(20)] public SdlKey Key;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(12)] public uint Mouse;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(28)] public Vector2 Notches;

    public readonly string ReadText()
    {
        fixed (byte* text = Text)
            return Marshal.PtrToStringUTF8((nint)text)!;
    }
}
