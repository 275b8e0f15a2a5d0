using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Brisvane.Desktop.Notifications.Mac;

/// <summary>
/// The few messages of the Objective-C runtime that macOS's notifications are reached with. Every object made here is given
/// to the autorelease pool of the call, which <see cref="Pooled"/> drains.
/// </summary>
[SupportedOSPlatform("macos")]
internal static unsafe partial class ObjectiveC
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";
    private const string LibSystem = "/usr/lib/libSystem.B.dylib";

    // A block's flag that says that its descriptor holds a type signature.
    private const int HasSignature = 1 << 30;

    private static readonly nint SystemLibrary = NativeLibrary.Load(LibSystem);
    private static readonly nint StackBlock = NativeLibrary.GetExport(SystemLibrary, "_NSConcreteStackBlock");

    private static readonly ConcurrentDictionary<long, TaskCompletionSource<(bool Granted, string? Error)>> Waiting = new();
    private static long lastReply;

    public static nint Class(string name) =>
        objc_getClass(name) is var found and not 0 ? found : throw new PlatformNotSupportedException($"macOS has no {name}");

    public static nint Selector(string name) => sel_registerName(name);

    public static nint Send(nint receiver, string selector) => Message(receiver, Selector(selector));

    public static nint Send(nint receiver, string selector, nint argument) => Message(receiver, Selector(selector), argument);

    public static nint Send(nint receiver, string selector, nint first, nint second) => Message(receiver, Selector(selector), first, second);

    public static nint Send(nint receiver, string selector, nint first, nint second, nint third) =>
        Message(receiver, Selector(selector), first, second, third);

    public static nint Send(nint receiver, string selector, nint first, bool second) => MessageWithFlag(receiver, Selector(selector), first, second);

    public static bool Responds(nint receiver, string selector) => MessageForFlag(receiver, Selector("respondsToSelector:"), Selector(selector));

    public static nint NSString(string text)
    {
        fixed (char* characters = text)
            return Send(Message(Send(Class("NSString"), "alloc"), Selector("initWithCharacters:length:"), characters, (nuint)text.Length), "autorelease");
    }

    public static string? TextOf(nint text) => text == 0 ? null : Marshal.PtrToStringUTF8(Send(text, "UTF8String"));

    /// <summary>Runs a call in an autorelease pool of its own, as a thread that the runtime did not start must.</summary>
    public static T Pooled<T>(Func<T> call)
    {
        nint pool = objc_autoreleasePoolPush();
        try
        {
            return call();
        }
        finally
        {
            objc_autoreleasePoolPop(pool);
        }
    }

    /// <summary>
    /// Sends a message whose last argument is a completion handler. The task ends with the handler's answer: whether something
    /// was granted, where it says so, and the description of its error, if any.
    /// </summary>
    /// <param name="granting">Whether the handler is told a BOOL before the error.</param>
    public static Task<(bool Granted, string? Error)> Call(bool granting, Func<nint, nint> send)
    {
        long reply = Interlocked.Increment(ref lastReply);
        var answer = new TaskCompletionSource<(bool, string?)>(TaskCreationOptions.RunContinuationsAsynchronously);
        Waiting[reply] = answer;
        var block = (Block*)NativeMemory.AllocZeroed((nuint)sizeof(Block));
        try
        {
            *block = new Block
            {
                Isa = StackBlock,
                Flags = HasSignature,
                Invoke = granting ? (nint)(delegate* unmanaged<Block*, byte, nint, void>)&Granted : (nint)(delegate* unmanaged<Block*, nint, void>)&Done,
                Descriptor = (Descriptor*)(granting ? Descriptors.Granting : Descriptors.Error),
                Reply = reply,
            };
            // A system that keeps the handler beyond the call copies it first, as it must a block on the stack. The copy still
            // points at the descriptor, which therefore lives as long as the program.
            send((nint)block);
        }
        catch
        {
            Waiting.TryRemove(reply, out _);
            throw;
        }
        finally
        {
            NativeMemory.Free(block);
        }
        return answer.Task;
    }

    /// <summary>Sends a message whose last argument is a completion handler, and waits for the handler's answer.</summary>
    public static (bool Granted, string? Error) Await(TimeSpan patience, bool granting, Func<nint, nint> send)
    {
        var answer = Call(granting, send);
        return answer.Wait(patience) ? answer.Result : throw new TimeoutException("macOS did not answer in time");
    }

    /// <summary>Has the main thread make a call, when it next takes its events, as AppKit wants. Nothing waits for it.</summary>
    public static void OnMainThread(Action call)
    {
        // What the system's headers call dispatch_get_main_queue() is the address of this.
        nint mainQueue = NativeLibrary.GetExport(SystemLibrary, "_dispatch_main_q");
        dispatch_async_f(mainQueue, GCHandle.ToIntPtr(GCHandle.Alloc(call)), &RunOnMainThread);
    }

    [UnmanagedCallersOnly]
    private static void Granted(Block* block, byte granted, nint error) => Answer(block->Reply, granted != 0, error);

    [UnmanagedCallersOnly]
    private static void Done(Block* block, nint error) => Answer(block->Reply, error == 0, error);

    // Called on one of the system's threads, which has a pool of its own. An answer that came too late for its caller ends
    // its wait here.
    private static void Answer(long reply, bool granted, nint error)
    {
        if (Waiting.TryRemove(reply, out var answer))
            answer.TrySetResult((granted, error == 0 ? null : TextOf(Send(error, "localizedDescription"))));
    }

    // Nothing may be thrown into the system's queue.
    [UnmanagedCallersOnly]
    private static void RunOnMainThread(nint context)
    {
        var handle = GCHandle.FromIntPtr(context);
        try
        {
            Pooled(() =>
            {
                ((Action)handle.Target!)();
                return 0;
            });
        }
        catch (Exception)
        {
            // Left undone, such as a badge that stays on the Dock.
        }
        finally
        {
            handle.Free();
        }
    }

    [LibraryImport(LibSystem)]
    private static partial void dispatch_async_f(nint queue, nint context, delegate* unmanaged<nint, void> work);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    [LibraryImport(Runtime)]
    private static partial nint objc_autoreleasePoolPush();

    [LibraryImport(Runtime)]
    private static partial void objc_autoreleasePoolPop(nint pool);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Message(nint receiver, nint selector);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Message(nint receiver, nint selector, nint argument);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Message(nint receiver, nint selector, nint first, nint second);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Message(nint receiver, nint selector, nint first, nint second, nint third);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Message(nint receiver, nint selector, char* characters, nuint length);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint MessageWithFlag(nint receiver, nint selector, nint first, [MarshalAs(UnmanagedType.U1)] bool second);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool MessageForFlag(nint receiver, nint selector, nint argument);

    /// <summary>A block as the compiler lays out one on the stack, with the number of the reply that it carries.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Block
    {
        public nint Isa;
        public int Flags;
        public int Reserved;
        public nint Invoke;
        public Descriptor* Descriptor;
        public long Reply;
    }

    /// <summary>
    /// A block's descriptor as the compiler lays out one for a block with a signature and nothing to copy or dispose: the
    /// reserved word, the block's size, then the signature and the layout, none here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Descriptor
    {
        public nuint Reserved;
        public nuint Size;
        public byte* Signature;
        public byte* Layout;
    }

    /// <summary>One descriptor for each type signature of the handlers, as the compiler writes them, kept for the life of the program.</summary>
    private static class Descriptors
    {
        public static readonly nint Granting = Make("v@?B@");
        public static readonly nint Error = Make("v@?@");

        private static nint Make(string signature)
        {
            var descriptor = (Descriptor*)NativeMemory.AllocZeroed((nuint)sizeof(Descriptor));
            descriptor->Size = (nuint)sizeof(Block);
            descriptor->Signature = (byte*)Marshal.StringToCoTaskMemUTF8(signature);
            return (nint)descriptor;
        }
    }
}
