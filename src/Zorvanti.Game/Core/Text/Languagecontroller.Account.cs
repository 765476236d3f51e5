/*
 * Keeps phrases of Languagecontroller in nine languages, the class that FontsHandler also asks
 * through IsRTLLanguage before it picks a font. The fields hold every language at once, so a
 * change of language does not need to replace them. Only account_total_games has a {0}; the other
 * totals are plain labels.
 */
namespace Zorvanti.Game.Core.Text;

// The account page and the settings.
public static partial class Languagecontroller
{
    public static readonly Phrase account_statistics = new(
        en: "Statistics", fr: "Statistiques", de: "Statistik", es: "Estadísticas", pt: "Estatísticas",
        ru: "Статистика", pl: "Statystyki", it: "Statistiche", he: "סטטיסטיקה");

    /// <summary>
    /// The number is part of the sentence: 25 gives "Total Games: 25" in English and "Parties
    /// jouées : 25" in French, with the space that French sets before a colon.
    /// </summary>
    public static readonly Phrase account_total_games = new(
        en: "Total Games: {0}", fr: "Parties jouées : {0}", de: "Spiele gesamt: {0}",
        es: "Partidas jugadas: {0}", pt: "Total de jogos: {0}", ru: "Всего игр: {0}",
        pl: "Rozegrane gry: {0}", it: "Partite giocate: {0}", he: "סך המשחקים: {0}");

    /// <summary>
    /// Reads "Coins" in all nine languages in spite of its name, and daily_challenge_task_11 uses
    /// the same word for them. The label has no {0}, so the amount has to be shown beside it.
    /// </summary>
    public static readonly Phrase account_total_gems = new(
        en: "Coins", fr: "Pièces", de: "Münzen", es: "Monedas", pt: "Moedas",
        ru: "Монеты", pl: "Monety", it: "Monete", he: "מטבעות");

    /// <summary>
    /// The ticket words here return in red_ticket_week, so both should change together.
    /// </summary>
    public static readonly Phrase account_total_red = new(
        en: "Red tickets", fr: "Tickets rouges", de: "Rote Tickets", es: "Boletos rojos", pt: "Bilhetes vermelhos",
        ru: "Красные билеты", pl: "Czerwone bilety", it: "Biglietti rossi", he: "כרטיסים אדומים");

    public static readonly Phrase account_total_gold = new(
        en: "Gold tickets", fr: "Tickets dorés", de: "Goldene Tickets", es: "Boletos dorados", pt: "Bilhetes dourados",
        ru: "Золотые билеты", pl: "Złote bilety", it: "Biglietti d'oro", he: "כרטיסי זהב");

    public static readonly Phrase settings_popup_headline = new(
        en: "Settings", fr: "Réglages", de: "Einstellungen", es: "Ajustes", pt: "Configurações",
        ru: "Настройки", pl: "Ustawienia", it: "Impostazioni", he: "הגדרות");

    public static readonly Phrase settings_popup_sound = new(
        en: "Sound", fr: "Sons", de: "Sound", es: "Sonido", pt: "Som",
        ru: "Звук", pl: "Dźwięk", it: "Suoni", he: "צלילים");

    public static readonly Phrase settings_popup_language = new(
        en: "Language", fr: "Langue", de: "Sprache", es: "Idioma", pt: "Idioma",
        ru: "Язык", pl: "Język", it: "Lingua", he: "שפה");

    /// <summary>
    /// Some languages shorten the title, such as "Conditions" in French, while German keeps its one
    /// long word, the widest text that this label must hold.
    /// </summary>
    public static readonly Phrase settings_popup_term_of_use = new(
        en: "Terms of Use", fr: "Conditions", de: "Nutzungsbedingungen",
        es: "Términos de uso", pt: "Termos de uso", ru: "Условия",
        pl: "Regulamin", it: "Termini d'uso", he: "תנאי שימוש");

    public static readonly Phrase settings_popup_privacy_policy = new(
        en: "Privacy Policy", fr: "Confidentialité", de: "Datenschutz", es: "Privacidad", pt: "Privacidade",
        ru: "Конфиденциальность", pl: "Prywatność", it: "Privacy", he: "מדיניות פרטיות");
}
