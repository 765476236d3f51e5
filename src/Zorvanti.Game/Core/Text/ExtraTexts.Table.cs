/*
 * Keeps the phrases of a running game in nine languages: short calls of praise or refusal, labels,
 * and the names of power-ups. Two power-ups that ask for a tap have a second phrase, ending in
 * _instruction, that tells the player what to do. The two random ones have a name only. None of
 * the texts has a {0}, so numbers are never put into them.
 */
namespace Zorvanti.Game.Core.Text;

// The game scene.
public static partial class ExtraTexts
{
    public static readonly Phrase game_perfect = new(
        en: "Perfect!", fr: "Parfait !", de: "Perfekt!", es: "¡Perfecto!", pt: "Perfeito!", ru: "Идеально!",
        pl: "Idealnie!", it: "Perfetto!", he: "מושלם!");

    public static readonly Phrase game_great = new(
        en: "Great!", fr: "Super !", de: "Super!", es: "¡Genial!", pt: "Ótimo!", ru: "Отлично!", pl: "Świetnie!",
        it: "Ottimo!", he: "מעולה!");

    /// <summary>
    /// The subject is left out, but the grammar still agrees with the word for "number": feminine
    /// in Polish, neuter in Russian, masculine in Italian. A reworded text has to keep that
    /// agreement.
    /// </summary>
    public static readonly Phrase game_not_called = new(
        en: "Not called!", fr: "Pas encore tiré !", de: "Nicht gezogen!", es: "¡No ha salido!", pt: "Ainda não saiu!",
        ru: "Ещё не выпало!", pl: "Jeszcze nie padła!", it: "Non è uscito!", he: "עוד לא יצא!");

    public static readonly Phrase game_called_numbers = new(
        en: "Called numbers", fr: "Numéros tirés", de: "Gezogene Zahlen", es: "Números cantados",
        pt: "Números sorteados", ru: "Выпавшие числа", pl: "Wylosowane liczby", it: "Numeri estratti",
        he: "המספרים שיצאו");

    public static readonly Phrase game_energy_full = new(
        en: "Full!", fr: "Plein !", de: "Voll!", es: "¡Lleno!", pt: "Cheio!", ru: "Максимум!", pl: "Pełno!",
        it: "Pieno!", he: "מלא!");

    /// <summary>
    /// The Hebrew words are also those of daily_challenge_notification_title, so drawn text alone
    /// cannot tell the two phrases apart.
    /// </summary>
    public static readonly Phrase game_well_played = new(
        en: "Well played!", fr: "Bien joué !", de: "Gut gespielt!", es: "¡Bien jugado!", pt: "Mandou bem!",
        ru: "Отличная игра!", pl: "Dobra gra!", it: "Ben fatto!", he: "כל הכבוד!");

    public static readonly Phrase game_times_up = new(
        en: "Time's up!", fr: "Temps écoulé !", de: "Die Zeit ist um!", es: "¡Se acabó el tiempo!",
        pt: "Tempo esgotado!", ru: "Время вышло!", pl: "Koniec czasu!", it: "Tempo scaduto!", he: "נגמר הזמן!");

    public static readonly Phrase power_up_free_daub = new(
        en: "Free daub", fr: "Case offerte", de: "Freie Wahl", es: "Marca libre", pt: "Marcação livre",
        ru: "Любая клетка", pl: "Dowolne pole", it: "Casella libera", he: "סימון חופשי");

    /// <summary>
    /// Goes with power_up_free_daub. The player marks a number directly, where
    /// power_up_pick_a_ball_instruction has the player choose a ball and the mark follows by
    /// itself.
    /// </summary>
    public static readonly Phrase power_up_free_daub_instruction = new(
        en: "Tap any number to daub it", fr: "Touche un numéro pour le marquer", de: "Tippe eine beliebige Zahl an",
        es: "Toca cualquier número para marcarlo", pt: "Toque em qualquer número para marcar",
        ru: "Отметьте любое число", pl: "Skreśl dowolną liczbę", it: "Tocca un numero per segnarlo",
        he: "הקישו על מספר כלשהו לסימון");

    public static readonly Phrase power_up_pick_a_ball = new(
        en: "Pick a ball", fr: "Choisis une boule", de: "Wähle eine Kugel", es: "Elige una bola",
        pt: "Escolha uma bola", ru: "Выберите шар", pl: "Wybierz kulę", it: "Scegli una pallina", he: "בחרו כדור");

    /// <summary>
    /// Says that the marking is done for the player, so after the tap no second tap on the card
    /// should be needed.
    /// </summary>
    public static readonly Phrase power_up_pick_a_ball_instruction = new(
        en: "The ball you tap is daubed for you", fr: "La boule choisie est marquée pour toi",
        de: "Deine Kugel wird sofort markiert", es: "La bola que elijas se marcará",
        pt: "A bola escolhida será marcada", ru: "Выбранный шар будет отмечен",
        pl: "Wybrana liczba zostanie skreślona", it: "La pallina scelta verrà segnata",
        he: "הכדור שתבחרו יסומן עבורכם");

    /// <summary>
    /// One and two balls are separate phrases, not one with {0}, because adjective and noun change
    /// with the number: Russian has "случайный шар" for one and "случайных шара" for two. In Hebrew
    /// the number also moves, from the end for one to the front for two.
    /// </summary>
    public static readonly Phrase power_up_one_ball = new(
        en: "One random ball", fr: "Une boule au hasard", de: "Eine Zufallskugel", es: "Una bola al azar",
        pt: "Uma bola aleatória", ru: "Один случайный шар", pl: "Jedna losowa kula", it: "Una pallina a caso",
        he: "כדור אקראי אחד");

    public static readonly Phrase power_up_two_balls = new(
        en: "Two random balls", fr: "Deux boules au hasard", de: "Zwei Zufallskugeln", es: "Dos bolas al azar",
        pt: "Duas bolas aleatórias", ru: "Два случайных шара", pl: "Dwie losowe kule", it: "Due palline a caso",
        he: "שני כדורים אקראיים");
}
