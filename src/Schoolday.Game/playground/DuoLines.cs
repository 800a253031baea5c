/*
 * Builds the spoken text of the playground duos as nested lists, with one chat method and one
 * exchange method for each of six kinds of duo. Each method hands its literal lines to Three, so
 * the outer index picks a conversation (0 to 2) and the inner index a line (0 to 3). Nothing is
 * stored between calls: a caller gets new lists each time and can change them without touching the
 * next result. Only the two bully methods take a name, which is joined into the text during the
 * call, so a later change of name needs a new call.
 */
namespace Schoolday.Game;

/// <summary>
/// What the duos say: three chats and three shouted exchanges for each kind, four lines each,
/// spoken in turn (lines 1 and 3 by the first student, 2 and 4 by the second). Two lines name a
/// student: the one the bullied student answers with, and the bully's demand for money.
/// </summary>
public static class DuoLines
{
    /// <summary>
    /// Turns each array into its own list, keeping the order given. Neither the number of
    /// conversations nor the number of lines is checked, so each caller must pass three arrays of
    /// four. Position decides the speaker: BasketDialogues()[1][2] is "no way!", the third line of
    /// the second chat, and so the first student's.
    /// </summary>
    private static List<List<string>> Three(params string[][] dialogues) => dialogues.Select(d => d.ToList()).ToList();

    /// <summary>
    /// The "..." that opens the second chat is a full turn. Without it "Pass the ball" would move
    /// to index 0 and change speaker, and the chat would have only three lines.
    /// </summary>
    public static List<List<string>> BasketDialogues() => Three(
        new[] { "Look at this basket", "Wow, nice handles", "Im so good", "yeah man" },
        new[] { "...", "Pass the ball", "no way!", "youll miss anyways" },
        new[] { "Im going to the nba", "you wish", "youll see", "bet you dont" });

    public static List<List<string>> BenchDialogues() => Three(
        new[] { "How did the test go", "I think a bit rubbish", "my mums gonna kill me", "gotta study more next time" },
        new[] { "is He your new boyfriend", "no just a friend", "yeah whatever", "hes not!" },
        new[] { "God that lesson was boring", "I cant stand that teacher", "hes breath stinks", "tell me about it!" });

    public static List<List<string>> StandingDialogues() => Three(
        new[] { "Lets go cinema", "Lets watch a SuperHero movie", "no! a Romance", "Ohhh Ok..." },
        new[] { "I saw you with that girl", "What girl", "You know who I mean", "Your a bunny boiler" },
        new[] { "I love you", "I love you too", "I love you more", "no I love you more!" });

    /// <summary>
    /// "Velarmo" is fixed text, not the name of a student in the duo, so this method needs no
    /// parameter.
    /// </summary>
    public static List<List<string>> FootballDialogues() => Three(
        new[] { "Penalty!", "you just dived!", "Im Velarmo", "Yeah hes good" },
        new[] { "Look at that", "dont hog the ball", "Im good though", "ballhogger morelike!" },
        new[] { "Im destroying you", "sure, cheating a bit", "dream on", "you see" });

    /// <param name="firstName">The first student's name, which ends the last chat.</param>
    public static List<List<string>> BullyDialogues(string firstName) => Three(
        new[] { "You know we dont wannna talk to you", "Why", "we dont like you?", "..." },
        new[] { "Where did you get your shoes?", "In the supermarket", "Hahahah", "Dont you like them?" },
        new[] { "Why are you such a teachers pet", "What?", "always putting your hand up", "leave me alone " + firstName });

    /// <summary>
    /// In the second chat both students put their questions to the teacher, so its even lines are
    /// not replies to the odd ones.
    /// </summary>
    public static List<List<string>> TeachersPetDialogues() => Three(
        new[] { "Did you watch walking with the dead yesterday", "It was amazing", "Blood and everything", "So many zombies!" },
        new[] { "Are you married?", "How many children?", "My mums having a baby", "Have you got a mum?" },
        new[] { "Where do you live?", "I saw you on the bus last night", "I live closeby", "I was going to my grandmas" });

    public static List<List<string>> BasketExchanges() => Three(
        new[] { "I dont wanna play anymore", "Me neither!", "Im fed up", "Bye" },
        new[] { "You are getting on my nerves!", "Aint done nothing!", "Thats why!", "Whatever!" },
        new[] { "You are rubbish", "Am I now?", "I dont want you on my team", "There is no team" });

    public static List<List<string>> BenchExchanges() => Three(
        new[] { "Why have you been talking about me?", "I havent", "They told me!", "Im outta here" },
        new[] { "You know you are really annoying?", "Yeah I know", "Do you enjoy it?", "A little bit" },
        new[] { "Why am I sitting with you?", "God knows", "Yeah he knows", "Bye then" });

    /// <summary>
    /// The first exchange holds "Are you listening?" twice, at index 0 and index 3, so a line must
    /// be found by its position: a search by text would stop at the first student's.
    /// </summary>
    public static List<List<string>> StandingExchanges() => Three(
        new[] { "Are you listening?", "Yeah , of course", "What did I just say?", "Are you listening?" },
        new[] { "Do you think this is funny?", "Oh yeah", "Im not a clown", "You look like one though" },
        new[] { "We should break Up", "Why, you are breaking my heart", "Thats what I want", "Mwaaaah!!!" });

    /// <summary>
    /// The order carries the roles: in the first exchange the second student is the keeper, because
    /// "But Im the keeper" stands at index 3.
    /// </summary>
    public static List<List<string>> FootballExchanges() => Three(
        new[] { "Such a cheater", "Aint done nothing", "you grabbed the ball with your hands", "But Im the keeper" },
        new[] { "That hurts", "Dont be a weakling", "Im bleeding man", "Thats tomatoe" },
        new[] { "Thats a red card", "We havent got cards", "Make it yellow then", "I like green more!" });

    /// <param name="secondName">The second student's name, which the bully shouts at them.</param>
    public static List<List<string>> BullyExchanges(string secondName) => Three(
        new[] { "All you do is follow us around", "So what?", "Leave us alone you idiot", "..." },
        new[] { secondName + " how much money did you bring to school today?", "Enough for my breakfast", "Give it to me", "No!" },
        new[] { "You are so weak, Im gonna knock you out", "What have I done?", "Your face annoys me", "I cant help me face!" });

    public static List<List<string>> TeachersPetExchanges() => Three(
        new[] { "Im gonna help the teacher with the books", "I said it first", "When?", "Cant remmember!" },
        new[] { "No sharesis!", "Give us one of those", "I said no sharesis!", "Goddammit!" },
        new[] { "Cant wait to get the bell", "Thats not fair I wanted to do it", "Life ain't fair", "True said!" });
}
