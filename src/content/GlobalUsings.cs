// Every namespace that content is written with, so that its files need no list of their own.
