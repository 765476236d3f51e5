/*
 * Holds the texts for paying into a room and for falling short of coins, gold tickets, red tickets
 * or boosters. For each of the four there is a message and a "your ...:" label that leads into the
 * player's balance. The coin and ticket messages only state the shortage, while the booster one
 * goes on to ask whether to play anyway and has its own Yes and No. French, German, Spanish,
 * Polish and Italian address the player informally, Russian uses the polite form and Hebrew the
 * plural, and new texts should keep to that.
 */
namespace Zorvanti.Game.Core.Text;

// Entering a room, and what is said when the player is short of something.
public static partial class Languagecontroller
{
    public static readonly Phrase start_game_popup_players = new(
        en: "Players", fr: "Joueurs", de: "Spieler", es: "Jugadores", pt: "Jogadores",
        ru: "Игроки", pl: "Gracze", it: "Giocatori", he: "שחקנים");

    /// <summary>
    /// None of the nine texts names a currency, so the label reads correctly for a fee in coins or
    /// in tickets, although the field name says gems.
    /// </summary>
    public static readonly Phrase start_game_popup_entry_gems = new(
        en: "Entry fee", fr: "Entrée", de: "Eintritt", es: "Entrada", pt: "Entrada",
        ru: "Вход", pl: "Wpisowe", it: "Ingresso", he: "דמי כניסה");

    /// <summary>
    /// The field name says hints but the player reads boosters; the same word is used in the
    /// not_enough_booster texts below, so the two should stay in step.
    /// </summary>
    public static readonly Phrase start_game_popup_hints = new(
        en: "Boosters", fr: "Boosters", de: "Booster", es: "Boosters", pt: "Boosters",
        ru: "Бустеры", pl: "Boostery", it: "Booster", he: "בוסטרים");

    public static readonly Phrase start_game_popup_play = new(
        en: "Play", fr: "Jouer", de: "Spielen", es: "Jugar", pt: "Jogar",
        ru: "Играть", pl: "Graj", it: "Gioca", he: "שחקו");

    /// <summary>
    /// The colon is part of the text, with a space before it in French, so code that shows the
    /// balance after it must not add another. The field name says gems, but the wording is coins in
    /// all nine languages.
    /// </summary>
    public static readonly Phrase not_enough_gems_popup_your_gems = new(
        en: "Your coins:", fr: "Tes pièces :", de: "Deine Münzen:", es: "Tus monedas:", pt: "Suas moedas:",
        ru: "Ваши монеты:", pl: "Twoje monety:", it: "Le tue monete:", he: "המטבעות שלכם:");

    /// <summary>
    /// Speaks of coins, as the balance label above does. If the currency is renamed, both have to
    /// change, or one popup would name two currencies.
    /// </summary>
    public static readonly Phrase not_enough_gems_popup_description = new(
        en: "You don't have enough coins!", fr: "Tu n'as pas assez de pièces !", de: "Du hast nicht genug Münzen!",
        es: "¡No tienes suficientes monedas!", pt: "Você não tem moedas suficientes!", ru: "Не хватает монет!",
        pl: "Masz za mało monet!", it: "Non hai abbastanza monete!", he: "אין לכם מספיק מטבעות!");

    /// <summary>
    /// Repeats the wording of leaderboard_popup_ok as a Phrase of its own. That field sits in
    /// another file of the class, where initialization order is not fixed, so pointing this one at
    /// it could copy a value not yet set.
    /// </summary>
    public static readonly Phrase not_enough_gems_popup_ok = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    public static readonly Phrase not_enough_gems_popup_gifts = new(
        en: "Gifts", fr: "Cadeaux", de: "Geschenke", es: "Regalos", pt: "Presentes",
        ru: "Подарки", pl: "Prezenty", it: "Regali", he: "מתנות");

    /// <summary>
    /// Names the ticket by colour, as not_enough_gold_popup_your_gold does. Only the Hebrew carries
    /// a line break, so it takes two lines where the others are left to wrap by themselves.
    /// </summary>
    public static readonly Phrase not_enough_gold_popup_description = new(
        en: "You don't have enough gold tickets!",
        fr: "Tu n'as pas assez de tickets dorés !",
        de: "Du hast nicht genug goldene Tickets!",
        es: "¡No tienes suficientes boletos dorados!",
        pt: "Você não tem bilhetes dourados suficientes!",
        ru: "Не хватает золотых билетов!",
        pl: "Masz za mało złotych biletów!",
        it: "Non hai abbastanza biglietti d'oro!",
        he: "אין לכם מספיק\nכרטיסי זהב!");

    /// <summary>
    /// Same sentence as the gold one with the colour changed; a rewording of one should be carried
    /// over to the other in every language.
    /// </summary>
    public static readonly Phrase not_enough_red_popup_description = new(
        en: "You don't have enough red tickets!",
        fr: "Tu n'as pas assez de tickets rouges !",
        de: "Du hast nicht genug rote Tickets!",
        es: "¡No tienes suficientes boletos rojos!",
        pt: "Você não tem bilhetes vermelhos suficientes!",
        ru: "Не хватает красных билетов!",
        pl: "Masz za mało czerwonych biletów!",
        it: "Non hai abbastanza biglietti rossi!",
        he: "אין לכם מספיק\nכרטיסים אדומים!");

    public static readonly Phrase not_enough_gold_popup_your_gold = new(
        en: "Your gold tickets:", fr: "Tes tickets dorés :", de: "Deine goldenen Tickets:",
        es: "Tus boletos dorados:", pt: "Seus bilhetes dourados:", ru: "Ваши золотые билеты:",
        pl: "Twoje złote bilety:", it: "I tuoi biglietti d'oro:", he: "כרטיסי הזהב שלכם:");

    public static readonly Phrase not_enough_red_popup_your_red = new(
        en: "Your red tickets:", fr: "Tes tickets rouges :", de: "Deine roten Tickets:",
        es: "Tus boletos rojos:", pt: "Seus bilhetes vermelhos:", ru: "Ваши красные билеты:",
        pl: "Twoje czerwone bilety:", it: "I tuoi biglietti rossi:", he: "הכרטיסים האדומים שלכם:");

    public static readonly Phrase not_enough_booster_popup_title = new(
        en: "Low on boosters", fr: "Peu de boosters", de: "Zu wenig Booster", es: "Faltan boosters", pt: "Faltam boosters",
        ru: "Мало бустеров", pl: "Mało boosterów", it: "Pochi booster", he: "חסרים בוסטרים");

    public static readonly Phrase not_enough_booster_popup_subtitle = new(
        en: "Your boosters:", fr: "Tes boosters :", de: "Deine Booster:", es: "Tus boosters:", pt: "Seus boosters:",
        ru: "Ваши бустеры:", pl: "Twoje boostery:", it: "I tuoi booster:", he: "הבוסטרים שלכם:");

    /// <summary>
    /// Ends in a question that the two button texts below answer, and in all nine languages Yes
    /// means play without enough boosters. A rewording that turned the question round, such as "Go
    /// back?", would reverse what both buttons mean. The break sets the question on its own line.
    /// </summary>
    public static readonly Phrase not_enough_booster_popup_description = new(
        en: "You don't have enough boosters. \nStart a game anyway?",
        fr: "Tu n'as pas assez de boosters.\nJouer quand même ?",
        de: "Du hast nicht genug Booster.\nTrotzdem spielen?",
        es: "No tienes suficientes boosters.\n¿Jugar de todos modos?",
        pt: "Você não tem boosters suficientes.\nJogar mesmo assim?",
        ru: "У вас не хватает бустеров.\nВсё равно начать игру?",
        pl: "Masz za mało boosterów.\nZagrać mimo to?",
        it: "Non hai abbastanza booster.\nVuoi giocare lo stesso?",
        he: "אין לכם מספיק בוסטרים.\nלשחק בכל זאת?");

    public static readonly Phrase not_enough_booster_popup_button_yes = new(
        en: "Yes", fr: "Oui", de: "Ja", es: "Sí", pt: "Sim",
        ru: "Да", pl: "Tak", it: "Sì", he: "כן");

    public static readonly Phrase not_enough_booster_popup_button_no = new(
        en: "No", fr: "Non", de: "Nein", es: "No", pt: "Não",
        ru: "Нет", pl: "Nie", it: "No", he: "לא");
}
