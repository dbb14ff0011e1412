/*
 * Writes out a song of 32 bars in 4/4 as data, with straight eighths since it sets no swing.
 * One-bar patterns repeat under longer melodies, and chord symbols in them take their pitches from
 * whichever chord is current. `Song` turns the result into notes when the clip is rendered.
 */
using static Tidekeep.Content.Instruments;

namespace Tidekeep.Content;

/// <summary>A calypso in C for steel pan and ukulele.</summary>
internal static class HarbourMorning
{
    public static Song Write()
    {
        var pan = new Player(SteelPan, 0.19f, Pan: 0.1f);
        var flute = new Player(Flute, 0.095f, Pan: -0.15f);
        // A copy with its own level and place; the first flute keeps its settings.
        var softFlute = flute with { Level = 0.05f, Pan = -0.3f };
        var marimba = new Player(Marimba, 0.075f, Pan: 0.5f, Lowest: "G3");
        var ukulele = new Player(Ukulele, 0.08f, Pan: -0.45f, Lowest: "A3");
        var bass = new Player(Bass, 0.11f, Lowest: "F2");
        var drums = new Player(HandDrum, 0.14f, Pan: 0.3f);
        var shaker = new Player(Shaker, 0.1f, Pan: -0.3f);

        // Down strokes fall on beats and the lighter up strokes between them; the third beat is
        // left empty.
        var strum = ukulele.Plays("v - v ^ . ^ v ^");
        var shake = shaker.Plays("x x X x x x X x");
        // From G3 over C, this is G3 E4 C4 G4 E4.
        var ripple = marimba.Plays("a . c b . d c .");
        // The root returns at mid-bar, which suits bars with two chords such as "F G". With F2 as
        // the lowest pitch, C's fifth, G2, lies below its root, C3.
        var walk = bass.Plays("1 - . 5 1 - 5 .");
        Staff[] groove = [strum, shake, walk, drums.Plays("G3 . . C4 . . C4 . | G3 . . C4 . C4 G3 G3")];
        const string Verse = "C | F | G | C | Am | Dm | F G | C";

        // Bass and drums wait two bars; the bass then climbs G2 A2 B2 to the C3 that opens the
        // tune.
        var intro = new Section("C | F | C | G", strum, shake, ripple,
            bass.Plays(". | . | 1 - - . | 1 - . 1 . G2 A2 B2"),
            drums.Plays(". | . | G3 . . C4 . . C4 . | G3 . C4 C4 . C4 G3 G3"));

        var tune = new Section(Verse, [.. groove, pan.Plays("""
            E5 -  -  G5 -  -  E5 C5 | A4 -  C5 F5 -  -  .  .  | D5 -  -  G5 -  -  D5 B4 | G4 -  C5 E5 -  -  .  .
            E5 -  -  A5 -  -  E5 C5 | D5 -  E5 F5 -  -  E5 D5 | C5 -  A4 C5 D5 -  B4 D5 | C5 -  -  -  .  .  .  .
            """)]);

        // Ukulele, bass and drums get sparser patterns here in place of the groove.
        var bridge = new Section("F | G | Em | Am | Dm | Em | F | G", shake, ripple,
            ukulele.Plays("v - - ^ - - ^ -"), bass.Plays("1 - - - - . 5 ."), drums.Plays("G3 . . . . . C4 ."), flute.Plays("""
            A5 -  -  -  -  G5 F5 -  | G5 -  -  -  D5 -  .  .  | G5 -  -  -  -  F5 E5 -  | E5 -  -  -  C5 -  .  .
            F5 -  -  E5 D5 -  A4 -  | G5 -  -  F5 E5 -  B4 -  | A5 -  -  G5 F5 -  C5 -  | D5 -  -  -  -  -  .  .
            """));

        // The verse's chords again, with a busier pan and long flute notes beneath it.
        var variation = new Section(Verse, [.. groove, pan.Plays("""
            E5 G5 E5 G5 -  E5 D5 C5 | A4 -  C5 F5 -  A5 G5 F5 | D5 G5 D5 G5 -  D5 C5 B4 | G4 -  C5 E5 -  G5 F5 E5
            E5 A5 E5 A5 -  E5 D5 C5 | D5 -  E5 F5 -  A5 G5 F5 | A5 -  F5 C5 D5 -  G5 D5 | E5 -  C5 -  -  -  .  .
            """), softFlute.Plays("G4 | A4 - - . | G4 | E4 - - . | A4 | F4 - - . | A4 B4 | G4 - - .")]);

        // Three bars long, so it takes the one-bar patterns singly: the groove's two-bar drum line
        // would not fit and would throw.
        var ending = new Section("F G | Em Am | Dm G", strum, shake, ripple, walk,
            pan.Plays("C5 -  A4 C5 D5 -  B4 D5 | E5 -  G5 E5 C5 -  .  .  | F5 -  D5 A4 B4 -  D5 -"));

        var lastChord = new Section("C", pan.Plays("C5"), softFlute.Plays("E5 - - ."), ukulele.Plays("v"), bass.Plays("1"));

        return new Song
        {
            Name = "Harbour Morning",
            BeatsPerMinute = 114,
            Sections = [intro, tune, bridge, variation, ending, lastChord],
        };
    }
}
