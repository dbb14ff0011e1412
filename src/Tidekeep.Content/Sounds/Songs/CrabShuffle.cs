/*
 * Writes out a song of 29 bars in 4/4 as data: players first, then the patterns they share, then
 * sections that pair a chord line with staves. Nothing sounds here; `Song` reads the staves
 * against the chords when its clip is rendered. A staff's bar count must divide that of its
 * section, or the reading throws.
 */
using static Tidekeep.Content.Instruments;

namespace Tidekeep.Content;

/// <summary>A lazy shuffle in G for marimba, with the ukulele on the backbeat.</summary>
internal static class CrabShuffle
{
    public static Song Write()
    {
        var marimba = new Player(Marimba, 0.21f, Pan: -0.15f);
        var pan = new Player(SteelPan, 0.2f, Pan: 0.15f);
        var flute = new Player(Flute, 0.09f, Pan: 0.3f);
        // `Lowest` matters to chord symbols and plain hits; written pitches such as D5 ignore it.
        // From B3, a strummed G chord is B3 D4 G4 B4.
        var ukulele = new Player(Ukulele, 0.085f, Pan: 0.45f, Lowest: "B3");
        var guitar = new Player(Guitar, 0.075f, Pan: -0.5f, Lowest: "E3");
        var bass = new Player(Bass, 0.115f, Lowest: "E2");
        var drums = new Player(HandDrum, 0.14f, Pan: -0.3f);
        var block = new Player(Woodblock, 0.09f, Pan: -0.5f, Lowest: "D6");
        var shaker = new Player(Shaker, 0.09f, Pan: 0.3f);

        var backbeat = ukulele.Plays(". . v ^ . . v .");
        var shake = shaker.Plays("X x X x X x X x");
        var knock = block.Plays(". . X . . . X . | . . X . . x . X");
        // The knock and the drums are two bars long, so the groove fits only sections with an even
        // number of bars.
        Staff[] groove = [backbeat, shake, knock, drums.Plays("G3 . . . G3 . . D4 | G3 . . D4 G3 . D4 .")];
        var stroll = bass.Plays("1 - . 1 5 - 3 . | 1 - . 1 5 - 3 . | 1 - . 1 5 - 3 . | 1 - 3 - 5 - 3 .");
        // The third bar restarts on the root at its middle, where A7 gives way to D7.
        var walkHome = bass.Plays("1 - . 1 5 - 3 . | 1 - . 1 5 - 3 . | 1 - 5 . 1 - 5 . | 1 - 5 - 1 - . .");
        const string Away = "G | Em | Am | D7";
        const string Home = "G | E7 | A7 D7 | G";

        // The bass steps down D3 C3 B2 A2 to reach G2, the root on which the tune begins.
        var intro = new Section("G | Am D7", backbeat, shake, knock, bass.Plays("1 - . 1 5 - 3 . | 1 - 5 . D3 C3 B2 A2"));

        var tune = new Section(Away, [.. groove, stroll,
            marimba.Plays(". D5 B4 D5 G5 - D5 -  | E5  G5 -  E5 B4 -  . . | .   C5 A4 C5 E5 -  C5 -   | D5 F#5 - D5 A4 - . .")]);

        var tuneHome = new Section(Home, [.. groove, walkHome,
            marimba.Plays(". D5 B4 D5 G5 - A5 B5 | G#5 -  E5 D5 -  B4 . . | C#5 E5 -  A4 C5 D5 -  F#5 | G5 -   . G4 -  - . .")]);

        // A line break in the raw string also parts two bars, so two rows of four fill the eight
        // chords. From E3, the guitar's a c b d over C is E3 C4 G3 E4.
        var bridge = new Section("C | C | G | G | F | C | Am | D7", backbeat, shake,
            guitar.Plays("a c b d a c b d"), bass.Plays("1 - - . 5 - - ."), drums.Plays(". . . . G3 . . D4"), pan.Plays("""
            G4 A4 C5 E5 -  -  -  D5 | E5 -  D5 C5 -  -  .  .  | G4 A4 B4 D5 -  -  -  B4 | D5 -  B4 G4 -  -  .  .
            A4 C5 D5 F5 -  -  -  E5 | G5 -  E5 C5 -  -  .  .  | E5 -  C5 A4 -  C5 E5 -  | D5 -  -  -  .  .  .  .
            """));

        // Flute and marimba take turns by the bar; a lone "." rests for a whole one.
        var callAndAnswer = new Section(Away, [.. groove, stroll,
            flute.Plays(". D5 B4 D5 G5 - - - | . | . C5 A4 C5 E5 - - - | ."),
            marimba.Plays(". | E5 G5 E5 D5 B4 G4 B4 E5 | . | D5 F#5 A5 F#5 D5 C5 A4 F#4")]);

        var duet = new Section(Home, [.. groove, walkHome,
            flute.Plays(". D5 B4 D5 G5 - A5 B5 | G#5 - E5 . | E5 F#5 | G5 - . ."),
            marimba.Plays("G4 - . G4 B4 - . . | B4 D5 . B4 G#4 B4 . . | C#5 A4 - C#5 D5 A4 - C5 | B4 - D5 G4 - - . .")]);

        // Repeats the middle two bars of the homeward tune, so that its F#5 leads to the G5 of the
        // last chord.
        var ending = new Section("E7 | A7 D7", [.. groove, bass.Plays("1 - 3 - 5 - 3 . | 1 - 5 . 1 - . ."),
            marimba.Plays("G#5 - E5 D5 - B4 . . | C#5 E5 - A4 C5 D5 - F#5")]);

        var lastChord = new Section("G",
            marimba.Plays("G5 - . G4 - - - -"), pan.Plays("B4"), ukulele.Plays("v"), bass.Plays("1"));

        // A swing of 0.63 moves the second eighth of a beat from 0.5 to 0.63 of it.
        return new Song
        {
            Name = "Crab Shuffle",
            BeatsPerMinute = 106,
            Swing = 0.63f,
            Sections = [intro, tune, tuneHome, bridge, callAndAnswer, duet, ending, lastChord],
        };
    }
}
