using System.Text;
using Zorvanti.Sounds.Synthesis;

namespace Zorvanti.Sounds.External;

/// <summary>Speaks English text in Festival's female American voice.</summary>
internal static class Speech
{
    // A tenth faster than normal, with a pause at every comma: left to guess the phrasing, Festival runs over some
    // commas and swallows the word before them.
    private const string Setup = """
        (begin
          (voice_cmu_us_slt_arctic_hts)
          (set! hts_engine_params (cons '("-r" 1.1) hts_engine_params))
          (set! phrase_cart_tree simple_phrase_cart_tree)
          (Parameter.set 'Phrase_Method 'cart_tree))
        """;

    // Played at 44,100 Hz this is a semitone higher and quicker, which sounds more cheerful. It must be a simple
    // multiple of the voice's own 32,000 Hz: Festival leaves other rates unconverted.
    private const string SpokenRate = "41600";

    private static readonly Tool Text2Wave = new("text2wave", "festival and festvox-us-slt-hts");

    public static Sound Say(string text) =>
        Sound.FromPcm16(Text2Wave.Convert(Encoding.ASCII.GetBytes(text), "-eval", Setup, "-otype", "raw", "-F", SpokenRate));
}
