namespace Vorlandi.Tests.Daily;

/// <summary>A ghost track as a file keeps it: read back pose for pose, compact on a steady drive, and a damaged one refused.</summary>
public sealed class GhostTrackTests
{
    private const int Steps = 3600;

    public static TheoryData<string> Drives() => ["steady", "jolts", "boxes lost", "far out"];

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_track_reads_back_pose_for_pose_and_box_for_box(string drive)
    {
        var track = Track(drive);
        var copy = ReadBack(Written(track));
        Assert.Equal((track.Count, track.Parts), (copy.Count, copy.Parts));
        for (var s = 0; s < track.Count; s++)
        {
            for (var p = 0; p < track.Parts; p++)
            {
                Assert.Equal(track.Pose(s, p), copy.Pose(s, p));
            }
            for (var b = 0; b < track.Parts - GhostTrack.FixedParts; b++)
            {
                Assert.Equal(track.IsAboard(s, b), copy.IsAboard(s, b));
            }
        }
    }

    [Fact]
    public void A_minute_of_steady_driving_takes_a_few_bits_a_value_not_a_byte()
    {
        var bytes = Written(Track("steady"));
        // Six parts, three values each, a minute of steps: a byte a value would be 64,800 bytes.
        Assert.InRange(bytes.Length, 1000, 6 * 3 * Steps * 5 / 8);
    }

    [Fact]
    public void A_cut_or_damaged_track_is_refused_or_read_never_a_crash()
    {
        var bytes = Written(Track("jolts"));
        for (var cut = 0; cut < bytes.Length; cut += 97)
        {
            Assert.Throws<ReplayRefusedException>(() => ReadBack(bytes[..cut]));
        }
        var random = new Random(5);
        for (var trial = 0; trial < 300; trial++)
        {
            var copy = (byte[])bytes.Clone();
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
            try
            {
                ReadBack(copy);
            }
            catch (ReplayRefusedException)
            {
            }
        }
    }

    /// <summary>A vehicle with three boxes driving a minute of a made-up road, its parts swaying as on springs.</summary>
    private static GhostTrack Track(string drive)
    {
        var track = new GhostTrack();
        track.Begin(3);
        var poses = new GhostPose[6];
        var random = new Random(3);
        var (x, speed) = (-3f, 0f);
        for (var s = 0; s < Steps; s++)
        {
            speed = Math.Min(12f, speed + 0.05f);
            x += speed / 60f;
            if (drive == "jolts" && s % 700 == 699)
            {
                // A continue puts the vehicle back on the road metres from where it was lost.
                x -= 15f;
            }
            var far = drive == "far out" ? 2_000_000f : 0f;
            var y = far + (2f * MathF.Sin(x * 0.3f)) + (random.NextSingle() * 0.004f);
            for (var p = 0; p < poses.Length; p++)
            {
                var sway = 0.01f * MathF.Sin((s * 0.2f) + p);
                poses[p] = new GhostPose(x + far + (p * 0.6f) + sway, y + (p >= 3 ? 0.9f : 0f) + sway, (s * (p is 1 or 2 ? -9.3f : 0.05f)) % 360f);
            }
            var aboard = drive == "boxes lost" ? 0b111 >> Math.Min(3, s / 1000) : 0b111;
            track.Add(poses, aboard);
        }
        return track;
    }

    private static byte[] Written(GhostTrack track)
    {
        var w = new ByteWriter();
        track.Write(w);
        return w.Written.ToArray();
    }

    private static GhostTrack ReadBack(byte[] bytes)
    {
        var track = new GhostTrack();
        var r = new ByteReader(bytes);
        track.Read(r);
        return track;
    }
}
