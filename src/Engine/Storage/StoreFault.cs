namespace Engine;

/// <summary>What kept the last write from reaching the disk, in words for the player and the system's own for the log.</summary>
public sealed record StoreFault(WriteFailure Reason, string Folder, string Detail)
{
    public string Words => Reason switch
    {
        WriteFailure.NoRoom => "磁盘空间已满",
        WriteFailure.NotAllowed => "没有写入权限",
        _ => "存档目录无法使用",
    };
}

public enum WriteFailure
{
    /// <summary>The disk, or the user's share of it, is full.</summary>
    NoRoom,

    /// <summary>The folder or a file in it is read-only, or the file system is.</summary>
    NotAllowed,

    /// <summary>Anything else: a folder where a file belongs, a file where the folder belongs, a failing disk.</summary>
    FolderUnusable,
}
