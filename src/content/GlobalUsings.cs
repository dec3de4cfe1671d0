// The game's own namespaces come from its list, which this project compiles too; only further ones belong here.
