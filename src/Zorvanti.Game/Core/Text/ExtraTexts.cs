/*
 * Keeps the words that are not tied to one screen. The initializers of the whole class, over all
 * its partial declarations, run once before the first field is read. No phrase reads another, so
 * their order does not matter, but an exception in one would make the whole class unusable.
 */
namespace Zorvanti.Game.Core.Text;

/// <summary>The second table: common words here, and what one screen alone needs in a file named for that screen.</summary>
public static partial class ExtraTexts
{
    /// <summary>
    /// The Russian text is written in Cyrillic letters, so it does not equal the Latin "OK" in a
    /// comparison.
    /// </summary>
    public static readonly Phrase ok = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    public static readonly Phrase claim = new(
        en: "Claim", fr: "Récupérer", de: "Abholen", es: "Reclamar", pt: "Resgatar",
        ru: "Забрать", pl: "Odbierz", it: "Ritira", he: "אספו");

    /// <summary>
    /// The name is a C# keyword only inside a property or indexer, so a field may have it.
    /// </summary>
    public static readonly Phrase get = new(
        en: "Get", fr: "Obtenir", de: "Holen", es: "Obtener", pt: "Pegar",
        ru: "Получить", pl: "Weź", it: "Ottieni", he: "קבלו");

    public static readonly Phrase music = new(
        en: "Music", fr: "Musique", de: "Musik", es: "Música", pt: "Música",
        ru: "Музыка", pl: "Muzyka", it: "Musica", he: "מוזיקה");

    public static readonly Phrase vibration = new(
        en: "Vibration", fr: "Vibrations", de: "Vibration", es: "Vibración", pt: "Vibração",
        ru: "Вибрация", pl: "Wibracje", it: "Vibrazione", he: "רטט");

    /// <summary>
    /// The bare word; entrance_level is the one that takes a number.
    /// </summary>
    public static readonly Phrase level = new(
        en: "Level", fr: "Niveau", de: "Level", es: "Nivel", pt: "Nível",
        ru: "Уровень", pl: "Poziom", it: "Livello", he: "רמה");
}
