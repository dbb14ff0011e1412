/*
 * Writes out a song of 40 bars in 3/4 as data, passing the melody from flute to marimba and back.
 * Sections share the patterns built first, and `Song` reads them against the chords when the clip
 * is rendered. With three beats to a bar, six symbols are eighths and three are beats.
 */
using static Tidekeep.Content.Instruments;

namespace Tidekeep.Content;

/// <summary>A slow waltz in F for flute and guitar.</summary>
internal static class LagoonWaltz
{
    public static Song Write()
    {
        var flute = new Player(Flute, 0.095f, Pan: 0.1f);
        var marimba = new Player(Marimba, 0.19f, Pan: 0.2f);
        var chime = new Player(Chime, 0.045f, Pan: 0.55f, Lowest: "F5");
        var guitar = new Player(Guitar, 0.11f, Pan: -0.4f, Lowest: "F3");
        var ukulele = new Player(Ukulele, 0.055f, Pan: 0.45f, Lowest: "A3");
        var bass = new Player(Bass, 0.11f, Lowest: "E2");
        var drums = new Player(HandDrum, 0.1f, Pan: 0.25f);
        var shaker = new Player(Shaker, 0.075f, Pan: -0.25f);

        // Climbs the chord and comes back: over F, from F3, that is F3 A3 C4 F4 C4 A3.
        var picking = guitar.Plays("a b c d c b");
        var roots = bass.Plays("1");
        var brush = shaker.Plays(". . X x X .");
        var patter = drums.Plays("F3 . . . C4 . | F3 . . C4 C4 .");
        // The bass and the drum patter span two bars, so this group needs a section with an even
        // number of them.
        Staff[] waltz = [brush, bass.Plays("1 - . | 1 - 5"), ukulele.Plays(". v ^"), patter];
        const string Homeward = "F | Am | Bb | F | Gm | C7 | F | F";

        var intro = new Section("F | Bb | F | C", picking,
            chime.Plays("C6 - A5 | Bb5 - F5 | A5 - F5 | G5"), bass.Plays(". | . | 1 | 1"));

        // Ends on C with the flute on G4, left open for the next section to bring back to F.
        var question = new Section("F | Am | Bb | F | Gm | Dm | Bb | C", picking, roots, brush, flute.Plays("""
            A4  -  C5 -  F5 -  | E5 -  -  -  C5 -  | D5 -  -  C5 Bb4 D5 | C5 -  -  -  .  .
            Bb4 -  D5 -  G5 -  | F5 -  -  E5 D5 -  | D5 -  -  C5 Bb4 A4 | G4 -  -  -  .  .
            """));

        // Begins like the section before but closes on F; the chime fills the last bar, where the
        // flute rests.
        var answer = new Section(Homeward, [.. waltz, picking, flute.Plays("""
            A4  -  C5 -  F5 -  | E5 -  -  -  C5 -  | D5 -  -  C5 Bb4 D5 | C5 -  -  .  A4 -
            Bb4 -  D5 -  G5 -  | G5 -  -  F5 E5 -  | F5 -  -  -  -   -  | .
            """), chime.Plays(". | . | . | . | . | . | . | . a b c b a")]);

        // The guitar drops its picking for one soft strum a bar, struck from the highest string
        // down.
        var bridge = new Section("Dm | Am | Bb | F | Gm | Dm | G7 | C", [.. waltz, guitar.Plays("^"), marimba.Plays("""
            A5 -   F5 A5 F5 D5 | E5 -  C5 -  A4 -  | F5 -  D5 F5 D5 Bb4 | C5 -  A4 -  F4 -
            G4 Bb4 D5 -  G5 -  | A4 D5 F5 -  A5 -  | G5 -  F5 -  D5 B4  | C5 -  -  -  .  .
            """)]);

        // The chime's four symbols share three beats, so they fall 0.75 of a beat apart, across
        // the pulse.
        var variation = new Section(Homeward, [.. waltz, picking, chime.Plays(". c b | a"), flute.Plays("""
            A4  Bb4 C5 -  F5 G5 | A5  -  -  -  E5 -  | F5 -  -  D5 Bb4 D5 | C5 -  -  -  .  A4
            Bb4 C5  D5 -  G5 A5 | Bb5 -  G5 -  E5 -  | F5 -  -  -  -   -  | .
            """)]);

        // The flute's D5 sinks to Db5 as Bb turns minor. Three bars rule out the two-bar waltz
        // patterns.
        var ending = new Section("Bb | Bbm | C7", picking, roots, flute.Plays("D5 - F5 | Db5 - Bb4 | C5 - G4"));

        // The chime climbs F5 A5 C6 F6 and holds the top note.
        var lastChord = new Section("F", roots, flute.Plays("A4"), guitar.Plays("^"), chime.Plays(". a b c d -"));

        // `BeatsPerBar` must agree with the notation: it sets both the length of a bar and which
        // symbol counts are accepted.
        return new Song
        {
            Name = "Lagoon Waltz",
            BeatsPerMinute = 106,
            BeatsPerBar = 3,
            Sections = [intro, question, answer, bridge, variation, ending, lastChord],
        };
    }
}
