using SQLite;

namespace Deadwall.Service;

/// <summary>Accounts, their saved tables and the boards, in one SQLite file. Safe to use from many requests at once.</summary>
public sealed class ServiceStore : IDisposable
{
    private readonly SQLiteConnection connection;
    private readonly Lock gate = new();

    public ServiceStore(string path)
    {
        connection = new SQLiteConnection(
            path,
            SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex
        );
        connection.ExecuteScalar<string>("pragma journal_mode = wal");
        connection.CreateTable<Account>();
        connection.CreateTable<SavedTable>();
        connection.CreateTable<Score>();
        connection.CreateTable<Picture>();
        connection.CreateTable<Friend>();
    }

    /// <summary>The account of a device or of a social sign-in, made when it is new.</summary>
    /// <param name="social">True when <paramref name="token"/> is a social sign-in's token, false for a device's.</param>
    public (Account Account, bool IsNew) LogIn(string token, bool social, string name, long now)
    {
        lock (gate)
        {
            var account = social
                ? connection.Table<Account>().FirstOrDefault(row => row.SocialToken == token)
                : connection.Table<Account>().FirstOrDefault(row => row.DeviceToken == token && row.SocialToken == "");
            var isNew = account is null;
            account ??= new Account
            {
                DeviceToken = social ? "" : token,
                SocialToken = social ? token : "",
                Created = now,
            };
            account.Name = name;
            if (isNew)
                connection.Insert(account);
            else
                connection.Update(account);
            return (account, isNew);
        }
    }

    public Account? FindAccount(int id)
    {
        lock (gate)
            return connection.Find<Account>(id);
    }

    public void Save(int userId, string keyName, string keyData)
    {
        lock (gate)
            connection.InsertOrReplace(
                new SavedTable
                {
                    Id = SavedTable.IdOf(userId, keyName),
                    UserId = userId,
                    KeyName = keyName,
                    KeyData = keyData,
                }
            );
    }

    public string? Load(int userId, string keyName)
    {
        lock (gate)
            return connection.Find<SavedTable>(SavedTable.IdOf(userId, keyName))?.KeyData;
    }

    /// <summary>Keeps the player's best on a board. A point below the best changes nothing.</summary>
    public void PostScore(int userId, int board, long point, long now)
    {
        lock (gate)
        {
            var id = Score.IdOf(userId, board);
            var best = connection.Find<Score>(id);
            if (best is not null && best.Point >= point)
                return;
            connection.InsertOrReplace(
                new Score
                {
                    Id = id,
                    UserId = userId,
                    Board = board,
                    Point = point,
                    Reached = now,
                }
            );
        }
    }

    /// <summary>The best of a board, highest first; of equal points, the one reached first.</summary>
    public List<RankedScore> Top(int board, int count)
    {
        lock (gate)
            return connection.Query<RankedScore>(
                """
                select s.Point, s.Reached, a.Name, a.SocialToken from Score s join Account a on a.Id = s.UserId
                where s.Board = ? order by s.Point desc, s.Reached, s.UserId limit ?
                """,
                board,
                count
            );
    }

    /// <summary>The player's place on a board, counted from 1; 0 when they have no score there.</summary>
    public long RankOf(int userId, int board)
    {
        lock (gate)
        {
            var own = connection.Find<Score>(Score.IdOf(userId, board));
            if (own is null)
                return 0;
            return 1
                + connection.ExecuteScalar<long>(
                    """
                    select count(*) from Score where Board = ?
                    and (Point > ? or (Point = ? and (Reached < ? or (Reached = ? and UserId < ?))))
                    """,
                    board,
                    own.Point,
                    own.Point,
                    own.Reached,
                    own.Reached,
                    userId
                );
        }
    }

    /// <summary>The account that signed in with this social token, if any.</summary>
    public Account? FindSocial(string token)
    {
        lock (gate)
            return token.Length == 0
                ? null
                : connection.Table<Account>().FirstOrDefault(row => row.SocialToken == token);
    }

    /// <summary>Keeps the picture of a social sign-in, in place of the one before.</summary>
    public void SavePicture(string socialToken, byte[] png, long now)
    {
        lock (gate)
            connection.InsertOrReplace(
                new Picture
                {
                    SocialToken = socialToken,
                    Png = png,
                    Updated = now,
                }
            );
    }

    public byte[]? LoadPicture(string socialToken)
    {
        lock (gate)
            return connection.Find<Picture>(socialToken)?.Png;
    }

    /// <summary>Adds a friend to the player's list; one already there stays as it was.</summary>
    public void AddFriend(int userId, string friendToken, long now)
    {
        lock (gate)
        {
            var id = Friend.IdOf(userId, friendToken);
            if (connection.Find<Friend>(id) is null)
                connection.Insert(
                    new Friend
                    {
                        Id = id,
                        UserId = userId,
                        FriendToken = friendToken,
                        Added = now,
                    }
                );
        }
    }

    /// <summary>The player's friends in the order they were added, each with whether they have a picture.</summary>
    public List<FriendEntry> Friends(int userId, int count)
    {
        lock (gate)
            return connection.Query<FriendEntry>(
                """
                select f.FriendToken, a.Name, exists(select 1 from Picture p where p.SocialToken = f.FriendToken) as HasPicture
                from Friend f join Account a on a.SocialToken = f.FriendToken
                where f.UserId = ? order by f.Added, f.rowid limit ?
                """,
                userId,
                count
            );
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    public sealed class Account
    {
        [PrimaryKey, AutoIncrement]
        public int Id { get; set; }

        [Indexed]
        public string DeviceToken { get; set; } = "";

        [Indexed]
        public string SocialToken { get; set; } = "";

        /// <summary>The name shown on the boards: the device's name, or the one the player signed in under.</summary>
        public string Name { get; set; } = "";

        /// <summary>Unix seconds.</summary>
        public long Created { get; set; }
    }

    public sealed class SavedTable
    {
        [PrimaryKey]
        public string Id { get; set; } = "";
        public int UserId { get; set; }
        public string KeyName { get; set; } = "";
        public string KeyData { get; set; } = "";

        public static string IdOf(int userId, string keyName) => $"{userId}/{keyName}";
    }

    public sealed class Score
    {
        [PrimaryKey]
        public string Id { get; set; } = "";
        public int UserId { get; set; }

        [Indexed]
        public int Board { get; set; }
        public long Point { get; set; }

        /// <summary>Unix seconds of the time the best was posted.</summary>
        public long Reached { get; set; }

        public static string IdOf(int userId, int board) => $"{userId}/{board}";
    }

    /// <summary>The picture that a social sign-in shows beside its name.</summary>
    public sealed class Picture
    {
        [PrimaryKey]
        public string SocialToken { get; set; } = "";
        public byte[] Png { get; set; } = [];

        /// <summary>Unix seconds.</summary>
        public long Updated { get; set; }
    }

    /// <summary>One player's friend, known by the friend's social token.</summary>
    public sealed class Friend
    {
        [PrimaryKey]
        public string Id { get; set; } = "";

        [Indexed]
        public int UserId { get; set; }
        public string FriendToken { get; set; } = "";

        /// <summary>Unix seconds.</summary>
        public long Added { get; set; }

        public static string IdOf(int userId, string friendToken) => $"{userId}/{friendToken}";
    }

    public sealed class FriendEntry
    {
        public string FriendToken { get; set; } = "";
        public string Name { get; set; } = "";
        public bool HasPicture { get; set; }
    }

    public sealed class RankedScore
    {
        public long Point { get; set; }
        public long Reached { get; set; }
        public string Name { get; set; } = "";
        public string SocialToken { get; set; } = "";
    }
}
