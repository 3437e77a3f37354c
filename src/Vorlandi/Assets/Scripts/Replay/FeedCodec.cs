/*
 * Encodes the difference between two input feeds as bytes and applies it again on reading. Write
 * asks Mask what changed, emits that mask, then the flagged parts in a fixed order, and Read must
 * consume them in the same order because nothing else marks where a part begins. Parts left out
 * are taken from the feed given to Read, so it must hold the state Write had as its earlier feed,
 * and frames must be read in the order they were written. Write spends its mask byte even when
 * nothing changed; Differs lets a caller find that out first.
 */
using System.Numerics;
using Vorlandi.Platform;

namespace Vorlandi;

/// <summary>
/// Writes an input feed as what changed since the one before: one byte says which parts follow (keys held, keys
/// pressed, the pointer's button and place, the wheel, the pads), so a frame whose input did not change costs
/// nothing here and a key or a mouse move a few bytes.
/// </summary>
public static class FeedCodec
{
    private const byte KeysHeld = 0x01;
    private const byte KeysPressed = 0x02;
    private const byte PointerButton = 0x04;
    private const byte PointerMoved = 0x08;
    // The pointer's place in whole pixels, as a mouse gives it: a move is two small numbers.
    private const byte PointerWhole = 0x10;
    private const byte Scroll = 0x20;
    private const byte Pads = 0x40;
    /// <summary>
    /// Comes to 0x7F, so Read refuses a mask with the top bit set.
    /// </summary>
    private const byte Known = KeysHeld | KeysPressed | PointerButton | PointerMoved | PointerWhole | Scroll | Pads;
    /// <summary>
    /// A pad's head byte spends one bit on plugged in and one on each axis, so four axes use five
    /// of its eight bits.
    /// </summary>
    private const int AxisCount = 4;
    // Well beyond any screen, and small enough that a float holds every whole number up to it.
    private const long MostPixels = 1 << 22;

    /// <summary>Whether <paramref name="now"/> differs from <paramref name="before"/> in anything a frame reads.</summary>
    public static bool Differs(InputFeed now, InputFeed before) => Mask(now, before) != 0;

    /// <summary>Writes what <paramref name="now"/> changed since <paramref name="before"/>.</summary>
    public static void Write(ByteWriter w, InputFeed now, InputFeed before)
    {
        var mask = Mask(now, before);
        // Both places must be whole, since the reader adds the written difference to its own
        // earlier place. The flag is set here and not in Mask because it picks an encoding and is
        // not itself a change.
        if ((mask & PointerMoved) != 0 && IsWhole(now.PointerPosition) && IsWhole(before.PointerPosition))
        {
            mask |= PointerWhole;
        }
        w.Byte(mask);
        if ((mask & KeysHeld) != 0)
        {
            WriteKeys(w, now.KeysHeldBits);
        }
        if ((mask & KeysPressed) != 0)
        {
            WriteKeys(w, now.KeysPressedBits);
        }
        if ((mask & PointerButton) != 0)
        {
            // Bit 0 is held and bit 1 is press noted; both are written even if only one changed,
            // as they share a mask bit.
            w.Byte((byte)((now.PointerHeld ? 1 : 0) | (now.PointerPressNoted ? 2 : 0)));
        }
        if ((mask & PointerMoved) != 0)
        {
            WritePointer(w, now.PointerPosition, before.PointerPosition, (mask & PointerWhole) != 0);
        }
        if ((mask & Scroll) != 0)
        {
            w.Float(now.PendingScroll);
        }
        if ((mask & Pads) != 0)
        {
            WritePads(w, now, before);
        }
    }

    /// <summary>Reads what <see cref="Write"/> wrote and applies it to <paramref name="feed"/>, which holds the feed before.</summary>
    public static void Read(ByteReader r, InputFeed feed)
    {
        var mask = r.Byte();
        // The whole-pixel flag only qualifies a move: 0x18 is accepted, 0x10 alone is refused.
        if ((mask & ~Known) != 0 || ((mask & PointerWhole) != 0 && (mask & PointerMoved) == 0))
        {
            throw new ReplayRefusedException("it is damaged (a frame's input is unreadable)");
        }
        // Values gather in locals until SetState, so a refusal before that call leaves the feed as
        // it was.
        var held = (mask & KeysHeld) != 0 ? ReadKeys(r) : feed.KeysHeldBits;
        var pressed = (mask & KeysPressed) != 0 ? ReadKeys(r) : feed.KeysPressedBits;
        var pointerHeld = feed.PointerHeld;
        var pointerPressed = feed.PointerPressNoted;
        if ((mask & PointerButton) != 0)
        {
            var bits = r.Byte();
            (pointerHeld, pointerPressed) = ((bits & 1) != 0, (bits & 2) != 0);
        }
        var position = (mask & PointerMoved) != 0 ? ReadPointer(r, feed.PointerPosition, (mask & PointerWhole) != 0) : feed.PointerPosition;
        var scroll = (mask & Scroll) != 0 ? r.Float() : feed.PendingScroll;
        feed.SetState(held, pressed, pointerHeld, pointerPressed, position, scroll);
        if ((mask & Pads) != 0)
        {
            ReadPads(r, feed);
        }
    }

    // A bit a key, the low word first: most keys a game reads sit there, so most sets take a byte or two.
    private static void WriteKeys(ByteWriter w, UInt128 keys)
    {
        // With only bit 3 set the low word is 8 and the high word 0, which makes the two bytes 08
        // 00.
        w.VarUInt((ulong)keys);
        w.VarUInt((ulong)(keys >> 64));
    }

    private static UInt128 ReadKeys(ByteReader r)
    {
        // The low word comes first in the bytes but second in the UInt128 constructor, hence the
        // local.
        var low = r.VarUInt();
        return new UInt128(r.VarUInt(), low);
    }

    private static byte Mask(InputFeed now, InputFeed before)
    {
        var mask = 0;
        mask |= now.KeysHeldBits != before.KeysHeldBits ? KeysHeld : 0;
        mask |= now.KeysPressedBits != before.KeysPressedBits ? KeysPressed : 0;
        mask |= now.PointerHeld != before.PointerHeld || now.PointerPressNoted != before.PointerPressNoted ? PointerButton : 0;
        mask |= !Same(now.PointerPosition, before.PointerPosition) ? PointerMoved : 0;
        // Compared by bits, so an unchanged NaN is no change, while 0 turning into -0 is one.
        mask |= BitConverter.SingleToUInt32Bits(now.PendingScroll) != BitConverter.SingleToUInt32Bits(before.PendingScroll) ? Scroll : 0;
        mask |= PadMask(now, before) != 0 ? Pads : 0;
        return (byte)mask;
    }

    private static int PadMask(InputFeed now, InputFeed before)
    {
        var mask = 0;
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            var same = now.IsPadPluggedIn(pad) == before.IsPadPluggedIn(pad) && now.PadButtonsHeld(pad) == before.PadButtonsHeld(pad);
            // Stops at the first difference, as one is enough to flag the pad.
            for (var a = 0; same && a < AxisCount; a++)
            {
                same = SameBits(now.PadAxisSet(pad, (PadAxis)a), before.PadAxisSet(pad, (PadAxis)a));
            }
            // One bit a pad: changes on pads 0 and 2 give 5.
            mask |= same ? 0 : 1 << pad;
        }
        return mask;
    }

    private static void WritePads(ByteWriter w, InputFeed now, InputFeed before)
    {
        var pads = PadMask(now, before);
        w.Byte((byte)pads);
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            if ((pads & (1 << pad)) == 0)
            {
                continue;
            }
            var axes = 0;
            for (var a = 0; a < AxisCount; a++)
            {
                axes |= SameBits(now.PadAxisSet(pad, (PadAxis)a), before.PadAxisSet(pad, (PadAxis)a)) ? 0 : 1 << a;
            }
            // Bit 0 is plugged in and the axes start at bit 1: a plugged-in pad whose axes 0 and 2
            // changed has axes 5 and head 1 | 10 = 11. ReadPads tests the same bits with 2 << a.
            w.Byte((byte)((now.IsPadPluggedIn(pad) ? 1 : 0) | (axes << 1)));
            // The buttons go out whole even when only an axis moved, so the reader expects them
            // for each flagged pad.
            w.VarUInt(now.PadButtonsHeld(pad));
            for (var a = 0; a < AxisCount; a++)
            {
                if ((axes & (1 << a)) != 0)
                {
                    w.Float(now.PadAxisSet(pad, (PadAxis)a));
                }
            }
        }
    }

    private static void ReadPads(ByteReader r, InputFeed feed)
    {
        var pads = r.Byte();
        if (pads >= 1 << Input.MaxPads)
        {
            throw new ReplayRefusedException("it is damaged (a frame names a pad that does not exist)");
        }
        for (var pad = 0; pad < Input.MaxPads; pad++)
        {
            if ((pads & (1 << pad)) == 0)
            {
                continue;
            }
            var head = r.Byte();
            // The limit is 1 << 5, so heads of 0 to 31 pass.
            if (head >= 1 << (AxisCount + 1))
            {
                throw new ReplayRefusedException("it is damaged (a pad's input is unreadable)");
            }
            var buttons = r.VarUInt();
            // Checked before the cast to uint, which would silently drop the high bits.
            if (buttons > uint.MaxValue)
            {
                throw new ReplayRefusedException("it is damaged (a pad's buttons are unreadable)");
            }
            feed.SetPadState(pad, (head & 1) != 0, (uint)buttons);
            for (var a = 0; a < AxisCount; a++)
            {
                // Only flagged axes have a float in the bytes; reading one for another axis would
                // shift everything after it.
                if ((head & (2 << a)) != 0)
                {
                    feed.SetPadAxis(pad, (PadAxis)a, r.Float());
                }
            }
        }
    }

    private static void WritePointer(ByteWriter w, Vector2 now, Vector2 before, bool whole)
    {
        if (whole)
        {
            // A move from 640 to 637 writes -3, which zigzag turns into 5, a single byte.
            w.VarInt((long)now.X - (long)before.X);
            w.VarInt((long)now.Y - (long)before.Y);
            return;
        }
        w.Float(now.X);
        w.Float(now.Y);
    }

    private static Vector2 ReadPointer(ByteReader r, Vector2 before, bool whole)
    {
        if (!whole)
        {
            // Arguments are evaluated left to right, so X is read before Y, as written.
            return new Vector2(r.Float(), r.Float());
        }
        var x = (long)before.X + r.VarInt();
        var y = (long)before.Y + r.VarInt();
        // The same bound as in IsWhole, so a place accepted for writing passes here and converts
        // to float exactly.
        if (Math.Abs(x) > MostPixels || Math.Abs(y) > MostPixels)
        {
            throw new ReplayRefusedException("it is damaged (the pointer leaves any screen)");
        }
        return new Vector2(x, y);
    }

    private static bool IsWhole(Vector2 v) => IsWhole(v.X) && IsWhole(v.Y);

    /// <summary>
    /// Negative zero is turned away because the trip through long would bring it back as plain
    /// zero, with different bits. NaN and infinities fail the first comparison, and 12.5 fails the
    /// rounding one; such places are written as raw floats.
    /// </summary>
    private static bool IsWhole(float f) => MathF.Abs(f) <= MostPixels && f == MathF.Round(f) && !(f == 0 && float.IsNegative(f));

    private static bool Same(Vector2 a, Vector2 b) => SameBits(a.X, b.X) && SameBits(a.Y, b.Y);

    /// <summary>
    /// Bit equality rather than ==, so that what counts as unchanged is exactly what the reader may
    /// keep from its earlier feed.
    /// </summary>
    private static bool SameBits(float a, float b) => BitConverter.SingleToUInt32Bits(a) == BitConverter.SingleToUInt32Bits(b);
}
